/*
 * Drives the pages played by dragging names, pictures and colours, and checks what a drop costs,
 * where the piece ends up and when the page is decided. Each test opens its own game directly at a
 * page number, so no lives or placed pieces carry over. Pieces are found by the text they show and
 * targets by object name; outcomes are read back from labels, positions and the result state.
 * RainbowPlayer does the painting on page 31.
 */
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class DragPagesTests
{
    /// <summary>
    /// The last number is how many wrong drops the page takes. With 2, as on page 11, there is no
    /// result before the first or second drop, and the page has failed after the second.
    /// </summary>
    [Theory]
    [InlineData(8, "Harp", "Pos6", 3)]
    [InlineData(11, "Piano", "Caja1", 2)]
    [InlineData(21, "X-ray", "Caja3", 2)]
    [InlineData(45, "Mars", "1", 1)]
    public void A_wrong_drop_sends_the_name_home_and_the_last_life_fails_the_page(int page, string name, string target, int lives)
    {
        var game = TestGame.AtPage(page);
        var piece = game.PieceReading(name);
        // Read before the first drag, because this is the place each wrong drop must return the
        // piece to.
        var home = piece.Position;

        for (var left = lives; left > 0; left--)
        {
            Assert.False(game.HasResult);
            game.Drag(piece, game.Find(target).WorldPosition);
            Assert.Equal(home, piece.Position);
        }

        Assert.True(game.HasFailed);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(45)]
    [InlineData(47)]
    public void A_click_on_the_corner_of_a_name_is_no_drop(int page)
    {
        var game = TestGame.AtPage(page);
        // Stays null on a page without a life counter; the final comparison then expects null
        // again, so such pages can share the test.
        var lives = game.TryFind("txtVidasValue")?.Text;

        // Shrinking the bounds by 1 keeps the clicks just inside the corners, and ToList fixes the
        // bounds before the first click can move anything.
        foreach (var bounds in game.Stage.FindAllWithTag("pieza").Select(piece => piece.WorldBounds.Grown(-1)).ToList())
        {
            game.ClickAt(bounds.Min with { Y = bounds.Max.Y });
            game.ClickAt(bounds.Max with { Y = bounds.Min.Y });
        }

        Assert.Equal((lives, false), (game.TryFind("txtVidasValue")?.Text, game.HasResult));
    }

    [Fact]
    public void A_filled_seat_of_the_orchestra_takes_no_drop_and_costs_nothing()
    {
        var game = TestGame.AtPage(8);
        var seat = game.Find("Pos11").WorldPosition;

        // This drop has to be accepted, or the count would already be below 3 and the second drop
        // would not meet a filled seat.
        game.Drag(game.PieceReading("Harp"), seat);
        game.Drag(game.PieceReading("Tuba"), seat);

        Assert.Equal("3", game.TextOf("txtVidasValue"));
    }

    [Fact]
    public void The_timeline_forgives_every_mistake_and_is_emptied_by_a_retry()
    {
        var game = TestGame.AtPage(19);
        // Four misses come before Panel3, so the last drop shows that the piece can still be
        // placed after them.
        foreach (var panel in new[] { 18, 7, 2, 1, 3 })
        {
            game.Drag(game.PieceReading("Wheel"), game.Find($"Panel{panel}").WorldPosition);
        }

        Assert.Equal("Wheel", game.TextOf("Panel3"));
        game.Wait(117);
        Assert.False(game.HasResult);

        game.ShouldShow("PantallaIncorrecto", withinSeconds: 3);
        game.Retry();
        Assert.NotEqual("Wheel", game.TextOf("Panel3"));
    }

    [Fact]
    public void A_colour_comes_back_when_it_is_painted_over_or_erased()
    {
        var game = TestGame.AtPage(31);
        var band = game.Find("espectro3").Get<Shape>()!;

        RainbowPlayer.Paint(game, "Btn5", band: 3, degrees: 20);
        RainbowPlayer.Paint(game, "Btn7", band: 3, degrees: 135);
        Assert.Equal((new Color(39, 78, 255), true, false), (band.Fill, game.Shows("Btn5"), game.Shows("Btn7")));

        // Btn8 acts as the eraser: the band turns white, the colour lying on it returns to the
        // palette, and the eraser itself stays available.
        RainbowPlayer.Paint(game, "Btn8", band: 3);
        Assert.Equal((Color.White, true, true), (band.Fill, game.Shows("Btn7"), game.Shows("Btn8")));

        game.Drag("Btn5", "col_espectro7");
        Assert.True(game.Shows("Btn5"), "The sky under the arch is no band.");
    }

    [Fact]
    public void The_rainbow_is_judged_once_and_takes_no_paint_afterwards()
    {
        var game = TestGame.AtPage(31);
        RainbowPlayer.Paint(game, "Btn5", band: 1);

        game.Click("btnOk");
        RainbowPlayer.Paint(game, "Btn2", band: 2);
        game.ClickAt(game.Find("btnOk").WorldPosition);
        game.Wait(1.5);

        // The count still reads 6 after a second colour and a second press, so only the state at
        // the first press was judged. The failure screen follows about two seconds after that
        // press.
        Assert.Equal(("You have 6 errors", true, false), (game.TextOf("txtNumFallos"), game.Shows("Btn2"), game.HasResult));
        game.ShouldShow("PantallaIncorrecto", withinSeconds: 0.5);
    }

    [Fact]
    public void A_planets_name_rests_on_another_name_and_settles_in_white_under_its_own_slot()
    {
        var game = TestGame.AtPage(45);
        var (earth, mars) = (game.PieceReading("Earth"), game.PieceReading("Mars"));
        var slot = game.Find("2").WorldPosition;

        game.Drag(earth, mars.WorldPosition);
        Assert.Equal(0, Vector2.Distance(earth.WorldPosition, mars.WorldPosition), tolerance: 0.1f);

        game.Drag(earth, slot);
        // The name does not rest on the slot's centre but 115 units lower in Y.
        Assert.Equal(0, Vector2.Distance(earth.WorldPosition, slot + new Vector2(0, -115)), tolerance: 0.1f);
        Assert.Equal(Color.White, earth.GetInChildren<Label>().First().Color);
        Assert.False(game.CanPress(earth));
    }

    [Fact]
    public void A_name_let_go_across_two_pictures_is_judged_once_by_the_nearer()
    {
        var game = TestGame.AtPage(47);
        var (first, second) = (game.Find("Img0/Imagen"), game.Find("Img1/Imagen"));
        // At 0.45 of the way the point lies between both pictures but nearer the first, so the
        // first must be the one that judges.
        var between = Vector2.Lerp(first.WorldPosition, second.WorldPosition, 0.45f);
        // The name that belongs to a picture is found through the last part of its sprite path: a
        // path ending in /7 leads to the text under the key name7.
        SceneObject NameOf(SceneObject picture) =>
            game.PieceReading(game.Table("Pages/Juego8_3")[$"name{picture.Sprite.Split('/')[^1]}"]);

        game.Drag(NameOf(game.Find("Img9/Imagen")), between);
        game.Drag(NameOf(first), between);
        game.Wait(0.2);
        // The wrong name cost a single life and the right one hid the first picture, while the
        // second was left alone. The life still left is what the last drop uses up.
        Assert.Equal(("1", false, true), (game.TextOf("txtVidasValue"), first.IsShown, second.IsShown));

        game.Drag(NameOf(second), first.WorldPosition);
        Assert.True(game.HasFailed, "The place of a named picture still judges.");
    }
}
