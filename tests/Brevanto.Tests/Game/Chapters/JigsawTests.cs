/*
 * Plays the 28-piece jigsaw on page 50, where a piece and its place share a name. Loose pieces are
 * children of Piezas and move to Colocadas once they snap in, so the parent tells whether a piece
 * counts as placed. JigsawPlayer supplies the topmost loose piece and its matching place, and the
 * tests drag between them and watch the parents, the clock and the sounds.
 */
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class JigsawTests
{
    [Fact]
    public void A_piece_stays_where_it_is_let_go_and_snaps_only_onto_its_own_place()
    {
        var game = TestGame.AtPage(50);
        var piece = JigsawPlayer.TopPiece(game);
        var own = JigsawPlayer.PlaceOf(game, piece).WorldPosition;
        var elsewhere = game.Stage.FindAllWithTag("posicion").First(place => place.Name != piece.Name).WorldPosition;

        // This offset is 10 units and the one used on the piece's own place is about 15.6, so the
        // piece stays here because the place is wrong, not because it is too far away.
        game.Drag(piece, elsewhere + new Vector2(8, -6));
        game.Step();
        Assert.Equal(elsewhere + new Vector2(8, -6), piece.WorldPosition);
        Assert.Equal("Piezas", piece.Parent!.Name);

        game.Drag(piece, own + new Vector2(12, 10));
        game.Step();
        Assert.Equal(own, piece.WorldPosition);
        Assert.Equal("Colocadas", piece.Parent!.Name);
    }

    [Fact]
    public void A_held_piece_cannot_leave_the_board()
    {
        var game = TestGame.AtPage(50);
        var places = game.Stage.FindAllWithTag("posicion").Select(place => place.WorldPosition).ToList();
        var piece = JigsawPlayer.TopPiece(game);

        game.Drag(piece, new Vector2(-5000, 5000));

        // The outermost places set the limits, so a pull far to the upper left ends at the
        // smallest X and the largest Y among them.
        Assert.Equal(new Vector2(places.Min(at => at.X), places.Max(at => at.Y)), piece.WorldPosition);
    }

    [Fact]
    public void The_magnifier_shows_the_whole_picture_while_it_is_held()
    {
        var game = TestGame.AtPage(50);
        var lupa = game.Find("BtnLupa").WorldPosition;

        game.PressAt(lupa);
        Assert.True(game.Shows("imgOrig"));
        game.Release();
        Assert.False(game.Shows("imgOrig"));
    }

    [Fact]
    public void The_last_piece_stops_the_clock_and_the_page_passes_four_seconds_later_to_its_own_tune()
    {
        var game = TestGame.AtPage(50);
        while (game.Find("Piezas").Children.Any(piece => !piece.IsDestroyed))
        {
            var piece = JigsawPlayer.TopPiece(game);
            game.Drag(piece, JigsawPlayer.PlaceOf(game, piece).WorldPosition);
            // The step lets the snap take effect before the loop looks for loose pieces again.
            game.Step();
        }

        var clock = game.TextOf("timer");
        // The two waits, 3.8 and then 0.4 seconds, close in on the four-second delay from both
        // sides.
        game.Wait(3.8);
        Assert.Equal((clock, false), (game.TextOf("timer"), game.HasPassed));
        game.Wait(0.4);

        Assert.True(game.HasPassed);
        // Background music is filtered out, which leaves the puzzle tune as the only sound
        // allowed.
        Assert.Equal(["Sounds/puzzle"], game.Speakers.Started.Where(clip => !clip.EndsWith("musica", StringComparison.Ordinal)));
    }

    [Fact]
    public void Running_out_of_time_fails_and_a_retry_deals_out_all_the_pieces_again()
    {
        var game = TestGame.AtPage(50);
        var piece = JigsawPlayer.TopPiece(game);
        game.Drag(piece, JigsawPlayer.PlaceOf(game, piece).WorldPosition);
        game.Wait(119);
        Assert.False(game.HasResult);
        game.ShouldShow("PantallaIncorrecto", withinSeconds: 2);

        game.Retry();
        Assert.Matches("^(02:00|01:59)$", game.TextOf("timer"));
        // Loose and placed pieces are added together, so leftovers of the old round in either
        // parent would push the sum over 28.
        Assert.Equal(28, game.Find("Piezas").Children.Count(loose => !loose.IsDestroyed) + game.Find("Colocadas").Children.Count(placed => !placed.IsDestroyed));
        Assert.Equal(28, game.Stage.FindAllWithTag("posicion").Count());
        Assert.DoesNotContain(piece, game.Stage.FindAllWithTag("pieza"));
    }
}
