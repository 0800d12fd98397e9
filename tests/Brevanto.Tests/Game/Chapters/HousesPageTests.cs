/*
 * Checks the house riddle on page 56 from two sides. The solver tests work on the answer key in
 * Juego11_1.Respuestas and the rules of HouseRiddle without opening the page, and so prove the
 * puzzle itself. The others open the page and drag words into a grid addressed by row and house,
 * then read positions, the count of placed words and the clock. The small helpers at the end turn
 * words and cells into objects and world positions for them.
 */
using Brevanto.Game.Chapters.Cap11Finale;

namespace Brevanto.Tests.Game.Chapters;

public class HousesPageTests
{
    private const int Page = 56;

    [Fact]
    public void The_clues_allow_the_answer_key_and_no_other_grid()
    {
        var game = new TestGame();

        var grids = HouseRiddle.Solve(Juego11_1.Respuestas, HouseRiddle.Rules(game.Stage.Assets));

        // Single fails on no solution as well as on two, so adding or loosening a clue cannot
        // silently make the riddle impossible or ambiguous.
        var grid = Assert.Single(grids);
        foreach (var row in Juego11_1.Respuestas)
        {
            // The solved grid maps a word to its house number. Each row of the key lists its words
            // in house order, so looking them up must give 1 to 5.
            Assert.Equal([1, 2, 3, 4, 5], row.Select(word => grid[word]));
        }
    }

    [Fact]
    public void Every_language_states_every_clue_and_names_every_word_once()
    {
        var game = new TestGame();
        var rules = HouseRiddle.Rules(game.Stage.Assets).Count;
        // Text keys are the words without their spaces, so the spaces go before the lookup.
        var words = Juego11_1.Respuestas.SelectMany(row => row).Select(word => word.Replace(" ", "", StringComparison.Ordinal)).ToList();

        foreach (var language in Languages.All)
        {
            var texts = TextTable.Load(game.Stage.Assets, "Pages/Juego11_1")[language];
            Assert.Equal(rules, texts.List("clue").Count(clue => clue.Length > 0));
            // An empty label is dropped and two words with the same label count once; either makes
            // the total fall short of the number of words.
            Assert.Equal(words.Count, words.Select(word => texts[word]).Where(label => label.Length > 0).Distinct().Count());
        }
    }

    [Theory]
    [MemberData(nameof(ScreensToRead))]
    public void The_clues_can_be_read_in_full(Language language, int width, int height)
    {
        var game = TestGame.AtPage(Page, new() { Language = language, Window = new(width, height) });

        game.Click("BtnInstrucciones");
        game.Wait(0.5);

        // The owner's name picks out the clue labels and leaves other labels of the panel, such as
        // headings, out of the count and size check.
        var clues = game.Find("TextoInstrucciones").GetInChildren<Label>().Where(label => label.Owner.Name == "TextoPista").ToList();
        Assert.Equal(15, clues.Count);
        Assert.All(clues, clue => Assert.True(clue.Layout.Fits && clue.Layout.FontSize >= 14, $"\"{clue.Text}\" at {clue.Layout.FontSize}"));
        var problems = ScreenAudit.Of(game).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Pairs each language with three window shapes, since both the length of the text and the
    /// width of the window decide whether a clue fits.
    /// </summary>
    public static TheoryData<Language, int, int> ScreensToRead
    {
        get
        {
            var screens = new TheoryData<Language, int, int>();
            foreach (var language in Languages.All)
            {
                foreach (var window in new[] { TestSetup.Wide, TestSetup.Narrow, TestSetup.UltraWide })
                {
                    screens.Add(language, (int)window.X, (int)window.Y);
                }
            }

            return screens;
        }
    }

    [Fact]
    public void While_the_clues_are_open_the_rail_waits_and_the_clock_runs()
    {
        var game = TestGame.AtPage(Page);
        game.Click("BtnInstrucciones");

        game.Click("Informacion");
        game.Click("Home");
        game.Wait(5);
        Assert.False(game.Shows("PantallaInformacion") || game.Shows("pantallaSalir"));
        // The clock starts at 10:00 and the five seconds waited come off it, even though the clues
        // cover the page.
        Assert.Equal("09:55", game.TextOf("timer"));

        game.Click("BtnCerrarInstrucciones");
        // The same button that did nothing before now opens the exit screen, so it was the open
        // panel that held it back.
        game.Click("Home");
        game.ShouldShow("pantallaSalir");
    }

    [Fact]
    public void A_word_leaves_a_taken_cell_its_own_cell_and_the_paper_for_home()
    {
        var game = TestGame.AtPage(Page);
        var (rojo, azul) = (Piece(game, "Rojo"), Piece(game, "Azul"));
        var home = azul.Position;

        game.Drag(rojo, Cell(game, 1, 1));
        game.Drag(azul, Cell(game, 1, 1));
        Assert.Equal(home, azul.Position);

        // Moving the first word to house 3 frees its old cell, which is why the second word is
        // accepted there now.
        game.Drag(rojo, Cell(game, 1, 3));
        game.Drag(azul, Cell(game, 1, 1));
        Assert.True(IsOn(rojo, Cell(game, 1, 3)) && IsOn(azul, Cell(game, 1, 1)));
        Assert.Equal(2, Juego(game).contPalabrasColocadas);

        // Dropping a word on the cell it already holds takes it off the grid, and so does a drop
        // outside the cells. Both lower the count, from 2 to 0.
        game.Drag(azul, Cell(game, 1, 1));
        game.Drag(rojo, game.Find("Casa5").WorldPosition);
        Assert.Equal(home, azul.Position);
        Assert.Equal(0, Juego(game).contPalabrasColocadas);
    }

    [Fact]
    public void A_word_of_another_row_may_lie_in_the_colour_row_and_paints_no_wall()
    {
        var game = TestGame.AtPage(Page);

        game.Drag(Piece(game, "Gato"), Cell(game, 1, 2));

        Assert.True(IsOn(Piece(game, "Gato"), Cell(game, 1, 2)));
    }

    [Fact]
    public void A_held_word_is_pulled_onto_the_cell_under_it_and_follows_the_pointer_off_the_grid()
    {
        var game = TestGame.AtPage(Page);
        var gato = Piece(game, "Gato");

        game.PressAt(gato.WorldPosition);
        // The pointer is about 29 units from the cell's centre, far beyond the half unit IsOn
        // allows, so only a pull onto the cell can pass.
        game.MoveTo(Cell(game, 5, 2) + new Vector2(25, 15));
        Assert.True(IsOn(gato, Cell(game, 5, 2)));

        // The word has not been released since the press, so this shows the same hold letting go
        // of the cell.
        game.MoveTo(game.Find("Casa3").WorldPosition);
        Assert.True(IsOn(gato, game.Find("Casa3").WorldPosition));
        game.Release();
    }

    [Fact]
    public void A_full_grid_with_one_word_wrong_fails_at_once_and_a_retry_clears_the_grid()
    {
        var game = TestGame.AtPage(Page);
        PagePlayer.Lose(game, Page);
        Assert.True(game.HasFailed);
        Assert.Single(game.Speakers.Started, "Sounds/incorrecto");

        game.Click("BtnReiniciar");
        Assert.Equal((0, "10:00"), (Juego(game).contPalabrasColocadas, game.TextOf("timer")));
        // Home lies to the right of the icons, so a word left in the grid by the retry would fail
        // this.
        Assert.All(game.Stage.FindAllWithTag("pieza"), piece => Assert.True(piece.WorldPosition.X > game.Find("Iconos").WorldPosition.X));
    }

    [Fact]
    public void The_time_runs_out_after_ten_minutes()
    {
        var game = TestGame.AtPage(Page);
        game.Drag(Piece(game, "Rojo"), Cell(game, 1, 3));

        // The limit is 600 seconds: nothing may happen after 599.5, and the next 1.5 seconds must
        // bring the failure.
        game.Wait(599.5);
        Assert.False(game.HasResult);
        game.ShouldShow("PantallaIncorrecto", withinSeconds: 1.5);
    }

    [Fact]
    public void Solving_the_grid_leads_through_the_chapter_complete_screen_to_the_end()
    {
        var game = TestGame.AtPage(Page);

        PagePlayer.Win(game, Page);

        game.ShouldShow("PantCapitComplet");
        Assert.Equal(Page, game.Stage.Progress.getPagComplet());
        game.Click("BtnSiguiente");
        game.WaitUntil(() => game.Stage.Scenes.CurrentName == SceneNames.End, "the end scene", atMostSeconds: 10);
    }

    private static bool IsOn(SceneObject piece, Vector2 cell) => Vector2.Distance(piece.WorldPosition, cell) < 0.5f;

    private static Juego11_1 Juego(TestGame game) => game.Find("Juego11_1").Get<Juego11_1>()!;

    /// <summary>
    /// Matches the object's name, not the translated label, so it works in any language. It throws
    /// if the word is missing or there twice.
    /// </summary>
    private static SceneObject Piece(TestGame game, string name) => game.Stage.FindAllWithTag("pieza").Single(piece => piece.Name == name);

    /// <summary>
    /// Rows and houses count from 1. The page's own NombreCelda builds the object name, so the
    /// tests follow if the naming changes.
    /// </summary>
    private static Vector2 Cell(TestGame game, int row, int house) => game.Find(Juego11_1.NombreCelda(row, house)).WorldPosition;
}
