/*
 * Builds the card table and deals its panels. crearPanel draws the pairs for the current nivel
 * into dicCartas, shuffles their keys and values into one list and replaces the children of
 * marcoJuego with one card per entry. Each click goes to OnToggleValueChanged, which compares card
 * texts through the same dictionary.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_2
{
    private const int Columns = 4;
    private static readonly Vector2 CardSize = new(160, 55);
    private static readonly Vector2 CardStep = CardSize + new Vector2(10, 10);

    private static Color Felt => Color.Hex(0x2f6b4f);

    private static Color Wood => Color.Hex(0x8a5a32);

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosValue = RailCounter.Score();
    private readonly SceneObject marcoJuego = new("marcoJuego");

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosValue];

    /// <summary>
    /// Uses the pair count of the highest level, so the table keeps its size whatever nivel is. Two
    /// cards a pair over four columns make pairs / 2 rows: 8 pairs need 4.
    /// </summary>
    private static Vector2 TableSize => new(Columns * CardStep.X, ExpressionPairs.PairsAt(int.MaxValue) / 2 * CardStep.Y);

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        new Box { Fill = Wood.Lighter(0.1f), FillBottom = Wood.Darker(0.25f), Radius = 30, Lip = 6 }.Sized(TableSize + new Vector2(70, 70)),
        new Box { Fill = Felt.Lighter(0.08f), FillBottom = Felt.Darker(0.15f), Radius = 20 }.Sized(TableSize + new Vector2(30, 30)),
        marcoJuego,
    ];

    private void crearPanel()
    {
        marcoJuego.DestroyChildren();
        dicCartas = ExpressionPairs.crearCartas(Random, nivel);
        parejasTot = dicCartas.Count;
        var listaCartasDesordenados = desordenarCartas();
        // Needs an even number of pairs, since the division drops any remainder and the cards
        // beyond it would not be dealt.
        var rows = parejasTot * 2 / Columns;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var card = CardButton($"Carta{column}_{row}").WithText(listaCartasDesordenados[(column * rows) + row]).WithTextSize(Theme.LargeText);
                card.Clicked = () => OnToggleValueChanged(card, !card.IsSelected);
                // Centres the grid on marcoJuego: the four columns fall at -1.5, -0.5, 0.5 and 1.5
                // steps.
                var at = new Vector2(column - ((Columns - 1) / 2f), row - ((rows - 1) / 2f)) * CardStep;
                marcoJuego.AddChild(card.Tagged("Carta").Sized(CardSize).At(at));
            }
        }
    }

    private List<string> desordenarCartas() => Random.Shuffle(dicCartas.SelectMany(pair => new[] { pair.Key, pair.Value }));
}
