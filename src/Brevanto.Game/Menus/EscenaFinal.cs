namespace Brevanto.Game.Menus;

/// <summary>The end of the book: panels that slide in from the right, one after the other, and then the way back to the start.</summary>
public sealed partial class EscenaFinal : Component
{
    private const float RestingX = -72;
    private const float DonationRestingX = -80;
    private const float WaitingX = 1115;
    private const float GoneX = -1259;

    private readonly List<(SceneObject Panel, float RestsAt)> panels = [];
    private int numPag;

    protected override void Start()
    {
        panels[0].Panel.Effects.FadeMeIn();
        txtFinalizar.UseScriptFont(Stage.Language, latinSize: 48, nonLatinSize: 35);
    }

    private void siguientePag()
    {
        if (++numPag >= panels.Count)
        {
            Stage.Scenes.LoadBehindLoadingScreen(SceneNames.StartIndex);
            return;
        }

        StartRoutine(Sliding.DoSlideLeft(panels[numPag - 1].Panel, GoneX));
        StartRoutine(Sliding.DoSlideLeft(panels[numPag].Panel, panels[numPag].RestsAt));
    }
}
