/*
 * Lays out the stage, the clipped window where the notes slide and a key for every pitch, and
 * holds the objects that the game logic drives. The keys call back into this page, and each grade
 * given adds a word to contenedorBien, which is emptied once the last note has gone.
 */
namespace Brevanto.Game.Chapters.Cap2Music;

public sealed partial class Juego2_4
{
    private static readonly Vector2 RowWindow = new(734, 170);

    private readonly RailCounter txtPtsTot = RailCounter.Score();
    private readonly NoteRow panelSliders = new();
    private readonly SceneObject contenedorBien = Group("contenedorBien");
    private readonly AudioSource applause = new("Sounds/aplausos");
    private readonly Image silueta_compositor = Picture("Images/Musica/silueta_compositor").Named("silueta_compositor");

    protected override IReadOnlyList<RailCounter> Counters => [txtPtsTot];

    /// <summary>
    /// The row is shifted left by half the window, 367, so its origin lies on the window's left
    /// edge.
    /// </summary>
    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Picture("Images/Musica/escenario").Sized(910, 492),
        Group("Partitura", Group("", panelSliders).At(-RowWindow.X / 2, -46)).Sized(RowWindow).At(30, 51).Clipping(),
        silueta_compositor.Sized(910, 300).At(0, 96).FadedOut(),
        contenedorBien.With(applause).At(0, 180),
        Grid("Teclas", Pitch.All.Count, new(134, 0), [.. Pitch.All.Select(pitch => new ButtonPressed2_4(pitch, this))]).At(0, -153),
    ];

    /// <summary>
    /// A grade worth 0 points gets the loss colour too.
    /// </summary>
    private void crearTxtBien(Grade grade)
    {
        var word = PopWord().Colored(grade.Points > 0 ? Theme.Gain : Theme.Loss).Translating(grade.TextKey).Named("txtBien");
        contenedorBien.AddChild(word).Effects.notaBienEffect();
    }
}
