/*
 * Builds the end scene as a row of four panels on one clipped sheet: congratulation, farewell,
 * donation and last panel. AddPanel records them in the order they are shown, and siguientePag
 * walks that list by index, so the order of the calls is the order of the pages. The first panel
 * starts in place and the others wait to the right. The donation messages and the reset dialog are
 * held by the notebook, outside the sliding panels.
 */
namespace Brevanto.Game.Menus;

public sealed partial class EscenaFinal
{
    private const float BesideX = 150;

    private readonly ResetDialog resetDialog = new();
    private readonly Label txtFinalizar = Caption("txt_finalizar").Weighted(FontWeight.Regular).Named("txtFinalizar");

    public SceneObject[] Scene()
    {
        // Declining and closing the thanks both run siguientePag, so either one brings in the last
        // panel.
        var donation = new DonationPanel(isInEndScene: true, leave: siguientePag);
        // Moves the first panel from its waiting place to rest and fades it out, because Start
        // fades it in where it lies instead of sliding it.
        AddPanel("PantFinalizar", RestingX, Congratulation()).At(RestingX, 0).FadedOut();
        AddPanel("PantFinalizar2", RestingX, Farewell());
        AddPanel("PantDonar", DonationRestingX, [donation]);
        AddPanel("PantUltima", RestingX, LastPanel());
        return
        [
            Owner.Named("GameControllerObject"),
            new Notebook(Theme.Accents[0]).Holding(
                Notebook.OnPaper("Paneles", panels.Select(entry => entry.Panel)).Clipping(),
                donation.Messages,
                resetDialog).Owner,
        ];
    }

    /// <summary>Adds a panel whose content lies in the middle of the paper when the panel is at rest.</summary>
    private SceneObject AddPanel(string name, float restsAt, IEnumerable<ISceneNode> content)
    {
        // The content's offset cancels the resting position: a panel that rests at -72 holds its
        // content at +72, which puts it at 0, the middle of the paper.
        var panel = Group(name, Group("", content).At(-restsAt, 0)).At(WaitingX, 0);
        panels.Add((panel, restsAt));
        return panel;
    }

    /// <summary>
    /// Shared by three panels. On the last one siguientePag counts to 4, the number of panels, and
    /// loads the start scene instead of sliding.
    /// </summary>
    private KitButton Next(string key) => FilledButton("BtnSiguiente", siguientePag).WithCaption(key).At(BesideX, -212);

    private ISceneNode[] Congratulation() =>
    [
        Professor.Celebrating(-308, height: 420),
        Picture("Images/Marks/trophy").Sized(120).At(BesideX, 186),
        Caption("enhorabuena", 48).Heavy().Sized(580, 66).At(BesideX, 88),
        Card().Sized(580, 208).At(BesideX, -58).Holding(txtFinalizar.Filling(26, 14)),
        Next("siguiente"),
    ];

    private ISceneNode[] Farewell() =>
    [
        Professor.Thinking(-296, height: 440),
        Grid("Emblemas", columns: 6, new(92, 82), [.. Chapters.Chapter.All.Select(chapter =>
            Disc(chapter.Accent).Sized(74).Holding(Picture(chapter.Emblem).Sized(54)))]).At(BesideX, 160),
        Card().Sized(580, 224).At(BesideX, -50).Holding(Caption("txt_finalizar2", 26).Weighted(FontWeight.Regular).Filling(26, 14)),
        Next("siguiente"),
    ];

    private ISceneNode[] LastPanel() =>
    [
        Professor.Waving(-296, height: 440),
        Caption("gracias_por_jugar", Theme.TitleText).Heavy().Sized(580, 110).At(BesideX, 176),
        Grid("Acciones", columns: 1, new(0, 76),
        [
            CardButton("BtnValorar", () => StoreLinks.valorar(Stage)).WithCaption("valorar").Sized(380, 58),
            CardButton("BtnMasApps", () => StoreLinks.masApps(Stage)).WithCaption("mas_apps").Sized(380, 58),
            CardButton("BtnResetear", resetDialog.resetear).WithCaption("resetear").Sized(380, 58),
        ]).At(BesideX, -14),
        Next("finalizar"),
    ];
}
