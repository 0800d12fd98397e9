using Brevanto.Game.Pages;

namespace Brevanto.Autoplay.Players;

/// <summary>Knows which statements of the page's table are true, and presses the button that says so, or the other one.</summary>
public abstract class TrueOrFalsePlayer(int page, string table) : PagePlayer(page)
{
    /// <summary>Whether the statement on screen is true, as one who knows the table knows.</summary>
    public static bool IsTrue(TestGame game, string table)
    {
        var texts = game.Table(table);
        var shown = game.TextOf("txtPregunta");
        return TrueOrFalsePage.IsTrue(Enumerable.Range(0, TrueOrFalsePage.Statements).Single(key => texts[$"statement{key}"] == shown));
    }

    /// <summary>Presses true or false about the statement on screen.</summary>
    public static void Answer(TestGame game, string table, bool rightly) =>
        game.Click(IsTrue(game, table) == rightly ? "BtnVerdadero" : "BtnFalso");

    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            Answer(Game, table, rightly: true);
        }
    }

    protected override void PlayToLose()
    {
        Answer(Game, table, rightly: true);
        Answer(Game, table, rightly: false);
    }
}

public sealed class RelativityTrueOrFalsePlayer() : TrueOrFalsePlayer(page: 35, "Pages/Juego6_2");

public sealed class SpaceTrueOrFalsePlayer() : TrueOrFalsePlayer(page: 46, "Pages/Juego8_2");
