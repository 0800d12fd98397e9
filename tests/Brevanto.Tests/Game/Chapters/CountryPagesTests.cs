/*
 * Checks the geography pages in two ways. The first tests go through the name tables and the
 * screen layout in all languages, looking for blank, repeated or overflowing names. The others
 * play pages 12 to 16 and check the clock, the lives and which answers, drops and pairs count.
 * They find the right answer through game helpers such as CapitalOf, AskedFlag, TargetOf and
 * PartnerOf, so they do not depend on what the random draw puts on the screen.
 */
using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap3Geography;

namespace Brevanto.Tests.Game.Chapters;

public class CountryPagesTests
{
    [Fact]
    public void Every_language_has_every_name_and_no_two_are_spelt_alike()
    {
        var assets = new AssetLibrary();
        // Union drops countries that several pages share; otherwise their names would be reported
        // as duplicates.
        var countries = Juego3_5.Countries.Union(Juego3_1.Countries).Union(Juego3_4.Countries).ToList();
        foreach (var language in Languages.All)
        {
            var paises = TextTable.Load(assets, "paises", "pais")[language];
            var capitales = TextTable.Load(assets, "capitales", "capital")[language];
            // Countries and capitals go into one list, so a capital may not be spelt like a
            // country either.
            List<string> names = [.. countries.Select(field => paises[field]), .. Juego3_5.Countries.Select(field => capitales[field])];

            Assert.DoesNotContain("", names);
            Assert.Distinct(names);
        }
    }

    [Theory]
    [InlineData(12, "txtPaisAEncontrar", false)]
    [InlineData(13, "txtPregunta", false)]
    [InlineData(13, "BtnResp1", true)]
    [InlineData(15, "Pais1", false)]
    [InlineData(16, "Button11", false)]
    [InlineData(16, "Button21", true)]
    public void Every_name_that_a_page_can_show_fits_its_place_in_every_language(int page, string place, bool capitals)
    {
        // Page 13 asks for a part of the grid's countries; all of them are tried.
        var fields = page switch { 12 => Juego3_1.Countries, 15 => Juego3_4.Countries, _ => Juego3_5.Countries };
        // Collected over all languages and names, so one failure reports the whole list of
        // misfits.
        List<string> problems = [];
        foreach (var language in Languages.All)
        {
            var game = TestGame.AtPage(page, new() { Language = language });
            var label = game.Find(place).GetInChildren<Label>().First();
            foreach (var field in fields)
            {
                // Writes the name straight into the label, which tests it without waiting for a
                // draw that happens to show it.
                label.Text = (capitals ? game.Stage.Capitales : game.Stage.Paises)[field];

                // A row that draws its words at one size settles at the end of a frame.
                game.Step();
                // The spaces around the owner's name keep a name that merely begins the same, such
                // as Button11 and Button110, from matching.
                problems.AddRange(ScreenAudit.Of(game).Where(problem => problem.Contains($" {label.Owner} ", StringComparison.Ordinal)));
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData(12, 90)]
    [InlineData(13, 60)]
    [InlineData(15, 90)]
    [InlineData(16, 135)]
    public void The_clock_fails_the_page_and_a_retry_winds_it_up(int page, int seconds)
    {
        var game = TestGame.AtPage(page);
        // The second round shows that the retry gives back the full time.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Wait(seconds - 1);
            Assert.False(game.HasResult);
            // Together the waits end 0.2 seconds past the limit, so the page must fail at the
            // limit and not noticeably sooner or later.
            game.Wait(1.2);
            Assert.True(game.HasFailed);
            game.Retry();
        }
    }

    [Fact]
    public void A_double_click_on_the_right_capital_answers_one_question_only()
    {
        var game = TestGame.AtPage(13);
        var right = game.Find("Respuestas").Children.First(button => button.Text == game.CapitalOf(game.TextOf("txtPregunta")));

        // Clicks a place and not the button, so the second press lands on whatever is there by
        // then.
        game.ClickAt(right.WorldPosition);
        game.ClickAt(right.WorldPosition);
        game.Wait(0.5);

        Assert.False(game.HasResult);
        Assert.StartsWith("1", game.TextOf("txtPuntos"));
    }

    [Fact]
    public void A_found_flag_takes_no_press_and_a_wrong_one_costs_a_life_but_keeps_the_question()
    {
        var game = TestGame.AtPage(12);
        var flags = game.Find("Banderas").Children;
        // No two of the 28 flags may look the same, or the question would have two right answers.
        Assert.Equal(28, flags.DistinctBy(flag => flag.Sprite).Count());

        var found = game.AskedFlag();
        game.Click(found);
        game.ClickAt(found.WorldPosition);
        // The second press on the found flag must leave the lives at 2.
        Assert.Equal("2", game.TextOf("txtVidasValue"));

        var asked = game.AskedFlag();
        // Picks a flag that is neither found nor asked for, so it can only be a wrong answer.
        game.Click(flags.First(flag => flag != found && flag != asked));
        Assert.Equal(("1", asked), (game.TextOf("txtVidasValue"), game.AskedFlag()));
    }

    [Fact]
    public void A_capital_that_was_answered_is_not_offered_again()
    {
        var game = TestGame.AtPage(13);
        List<string> answered = [];
        while (!game.HasResult)
        {
            var buttons = game.Find("Respuestas").Children;
            // Checks the buttons against one another and against the capitals answered so far.
            Assert.Distinct([.. answered, .. buttons.Select(button => button.Text)]);

            answered.Add(game.CapitalOf(game.TextOf("txtPregunta")));
            // Single also fails if the right capital is missing or offered twice.
            game.Click(buttons.Single(button => button.Text == answered[^1]));
        }

        Assert.Equal(10, answered.Count);
    }

    [Fact]
    public void The_curiosity_about_China_is_the_panda_since_India_has_more_people()
    {
        var table = TestGame.AtPage(14).Table("Pages/Juego3_3");

        // The row is read from the page's table, so a reordering of its sentences has to be
        // matched here.
        Assert.Equal(("It is the home of the giant panda", "China"), (table["sentence6"], table["answer6"]));
    }

    [Fact]
    public void Ten_attempts_on_the_map_play_ten_sets_whose_targets_stand_apart()
    {
        var game = TestGame.AtPage(15);
        HashSet<string> sets = [];
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var shown = game.Stage.FindAllWithTag("posicion").Where(target => target.IsShown).ToList();
            // The visible targets must be exactly those of the pieces on offer, with none missing
            // and none to spare.
            Assert.Equal(game.Find("Piezas").Children.Select(game.TargetOf).ToHashSet(), shown.ToHashSet());
            // A target overlaps itself, so a single match means that it touches no other.
            Assert.All(shown, target => Assert.Single(shown, other => other.WorldBounds.Overlaps(target.WorldBounds)));
            // Add returns false for a set that was already played, so ten attempts need ten
            // different sets.
            Assert.True(sets.Add(string.Join(' ', shown.Select(target => target.Name))));

            PagePlayer.Lose(game, 15);
            game.Retry();
        }
    }

    [Fact]
    public void A_target_that_is_scrolled_out_of_view_takes_no_drop()
    {
        var game = TestGame.AtPage(15);
        // The target with the smallest Y is the one outside the view; the assertion below makes
        // sure of it before the drop is tried.
        var piece = game.Find("Piezas").Children.MinBy(name => game.TargetOf(name).WorldPosition.Y)!;
        var target = game.TargetOf(piece);
        Assert.False(target.WorldBounds.Overlaps(game.Find("scroll").WorldBounds));

        game.Drag(piece, target.WorldPosition);
        // The piece stays and no life is lost, so the drop counts as neither right nor wrong.
        Assert.Equal((true, "2"), (piece.IsShown, game.TextOf("txtVidasValue")));

        game.TurnWheel(game.Find("scroll").WorldPosition, -2);
        // The position is read anew, because turning the wheel has moved the target.
        game.Drag(piece, target.WorldPosition);
        Assert.Equal((false, "Images/posicion_verde"), (piece.IsShown, target.Sprite));
    }

    [Fact]
    public void Only_a_country_and_its_capital_make_a_pair_in_either_order()
    {
        var game = TestGame.AtPage(16);
        var (country, other) = (game.Find("Button11"), game.Find("Button12"));
        var (capital, otherCapital) = (game.PartnerOf(country), game.PartnerOf(other));

        // Read in twos: the same button twice, two capitals, two countries, and a country with the
        // wrong capital. Each failed pair must clear the choice, or the following presses would
        // pair up differently.
        SceneObject[] noPairs = [country, country, capital, otherCapital, country, other, country, otherCapital];
        Array.ForEach(noPairs, game.Click);
        Assert.Equal("0/32", game.TextOf("txtPuntos"));

        // Pressed capital first, to show that the pair does not have to begin with the country.
        game.Click(capital);
        game.Click(country);
        Assert.Equal("1/32", game.TextOf("txtPuntos"));
        Assert.False(game.CanPress(country) || game.CanPress(capital));
    }
}
