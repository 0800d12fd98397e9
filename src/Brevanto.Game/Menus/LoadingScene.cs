namespace Brevanto.Game.Menus;

/// <summary>What is shown on the way to a chapter, to the end scene and back.</summary>
public sealed class LoadingScene : Component
{
    private readonly Label cargando = Caption("cargando", Theme.LargeText).Named("Cargando");

    public SceneObject[] Scene() =>
    [
        new Notebook(Theme.Gold).With(this).Holding(Notebook.OnPaper(
            "PantallaCargando",
            Picture("Images/icono").Sized(190).At(0, 40),
            cargando.Sized(600, 50).At(0, -104))).Owner,
    ];

    protected override void Start()
    {
        if (Stage.Language is Language.Russian)
        {
            cargando.UseBuiltInFont();
        }
    }
}
