/*
 * Builds the table and the cards of the pairs game. Scene supplies only the empty tray
 * marcoCuadrados; crearPanel fills it with cards from NewCard and then calls LayOut. Cards are
 * kept from level to level, so LayOut gives every one of them its key, picture, size and place
 * anew.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed partial class Juego9_1
{
    private const string Back = "Images/Memoria/dorso";
    private const float FaceMargin = 6;

    // The gap between cards is a tenth of a share of 425 for each column, and trays stay put while levels grow.
    private const float GapShare = 425;

    private readonly Countdown timer = new();
    private readonly RailCounter txtNumNivel = new("txtNumNivel", Icon("steps", Theme.Ink)) { Goal = Levels.Length };
    private readonly SceneObject marcoCuadrados = Group("marcoCuadrados");

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtNumNivel];

    protected override IEnumerable<ISceneNode> Scene()
    {
        // Any of the pictures can be drawn in any level, so all are requested up front together
        // with the back.
        Stage.Assets.Preload(dictionaryCartas.Select(SpriteOf).Append(Back));
        return
        [
            Panel(Theme.Night, 18).Sized(900, 504).Holding(
                Panel(Theme.Night.Lighter(0.06f), 12).Filling(14, 14)),
            marcoCuadrados,
        ];
    }

    /// <summary>A face-down card: its back on the button, and a face above it that shows once it has turned.</summary>
    private SceneObject NewCard()
    {
        // The picture is left empty until LayOut sets it. LayOut fetches it with Single(), so a
        // second Image inside this group would throw.
        var face = Group("Cara", Card().Filling(), Picture().Filling(FaceMargin, FaceMargin)).Filling().Hidden();
        var shade = Panel(Color.Black, Theme.CardRadius).Filling().Owner;
        shade.Alpha = 0;
        var card = CardButton("").Showing(Picture(Back).Filling(3, 3), face, shade);
        card.Radius = Theme.CardRadius;
        card.Clicked = () => comprobarResp(card.Owner);
        return card.Tagged(CardTag).With(new RotarCarta(face, shade)).Owner;
    }

    /// <summary>
    /// Expects as many entries in cartasElegidas as in listaBotones, because a card takes the key
    /// at its own position.
    /// </summary>
    private void LayOut(int columns, float size)
    {
        // The sum leaves a tenth of the share, cut to a whole number: 3 columns give 141.67 -
        // 127.5, so 14, and 7 columns give 6.
        var gap = (int)((GapShare / columns) + (GapShare / columns * -0.9f));
        // Whole division, exact for each entry of Levels; a card count that is no multiple of the
        // columns would lose a row here.
        var rows = cartasElegidas.Count / columns;
        // Gaps lie only between cards: the first level measures 3 * 140 + 2 * 14 = 448 by 2 * 140
        // + 14 = 294.
        marcoCuadrados.Size = new Vector2((size * columns) + (gap * (columns - 1)), (rows * size) + (gap * (rows - 1)));
        var step = new Vector2(size + gap);
        foreach (var (card, position) in listaBotones.Select((card, position) => (card, position)))
        {
            var key = cartasElegidas[position];
            var face = card.Get<RotarCarta>()!.Face;
            (card.Name, face.Name) = ($"{key}", dictionaryCartas[key]);
            face.GetInChildren<Image>().Single().Sprite = SpriteOf(dictionaryCartas[key]);
            (card.Size, card.Scale) = (new Vector2(size), Vector2.One);
            card.Position = GridCell(position, cartasElegidas.Count, columns, step);
        }
    }
}
