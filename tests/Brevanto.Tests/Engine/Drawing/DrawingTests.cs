using Brevanto.Game.Kit;

namespace Brevanto.Tests.Engine.Drawing;

public class DrawingTests
{
    [Theory]
    [InlineData("north-east of here", "north-|east |of |here")]
    [InlineData("Vraiment ? « Oui » !", "Vraiment ? |« Oui » !")]
    [InlineData("「北」です。", "「北」|で|す。")]
    [InlineData("북쪽을 봐요", "북쪽을 |봐요")]
    [InlineData("ノルウェー人のコーヒー・ミルク", "ノルウェー|人|の|コーヒー・|ミルク")]
    public void Lines_break_between_words_and_never_before_closing_punctuation(string text, string pieces) =>
        Assert.Equal(pieces, string.Join('|', LineBreaking.Words(text)));

    [Fact]
    public void A_label_wraps_first_and_shrinks_only_if_it_must()
    {
        var label = new Label("one two three four") { FontSize = 20 }.Sized(110, 60);
        _ = new BareStage(label);
        Assert.Equal((20, 2), (label.Layout.FontSize, label.Layout.LineCount));

        label.Sized(110, 20);
        Assert.InRange(label.Layout.FontSize, 10, 15);
        Assert.True(label.Layout.Fits);
    }

    [Theory]
    [InlineData("ノルウェー人")]
    [InlineData("英国人")]
    public void A_short_label_shrinks_onto_one_line_before_it_breaks_inside_a_word(string word)
    {
        var label = new Label(word) { FontSize = 24, Language = "ja" }.Sized(60, 70);
        _ = new BareStage(label);
        Assert.Equal((1, true), (label.Layout.LineCount, label.Layout.Fits));
        Assert.True(label.Layout.FontSize < 24);

        // A sentence still wraps between its characters.
        label.Text = "北の方を見てください。南の方も見てください。";
        Assert.True(label.Layout.LineCount > 1);
    }

    [Fact]
    public void Peers_are_drawn_at_the_size_of_the_one_that_shrinks_most_and_grow_back_with_it()
    {
        var (small, large) = (new Label("Ax") { FontSize = 20 }.Sized(80, 30), new Label("Bombenschiffe") { FontSize = 20 }.Sized(80, 30));
        var row = new SceneObject("row").With(new OneTextSize()).Holding(small, large);
        var stage = new BareStage(row);
        Assert.True(large.Layout.FontSize < 20);
        Assert.Equal(large.Layout.FontSize, small.Layout.FontSize);

        large.Text = "Laser";
        stage.Step();
        Assert.Equal((20, 20), (small.Layout.FontSize, large.Layout.FontSize));

        large.Owner.Visible = false;
        large.Text = "Bombenschiffe";
        stage.Step();
        Assert.Equal(20, small.Layout.FontSize);
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_pixels_of_a_whole_frame_and_nothing_while_all_is_still()
    {
        var game = TestGame.Opening(4, new() { Window = new(640, 360) });
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(game.Stage, Theme.Desk);
        game.Stepped += () => renderer.Draw(pixels.Pixels, pixels.RowBytes);
        game.CloseInformation();
        game.Drag("Piezas/MapaAsia", "Lugares/MapaAsia");
        game.Drag(game.Find("Piezas/MapaAfrica"), Vector2.Zero with { X = 900 });
        game.Wait(1.2);
        game.Stage.Step();
        Assert.Empty(renderer.Draw(pixels.Pixels, pixels.RowBytes));

        var patched = pixels.Bytes.ToArray();
        renderer.Invalidate();
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        // Where a patch ends on a curve, a pixel or two of its smoothed edge may come out differently.
        Assert.InRange(patched.Zip(pixels.Bytes.ToArray()).Count(pair => Math.Abs(pair.First - pair.Second) > 32), 0, 12);
    }

    [Fact]
    public void Pictures_rasterised_ahead_on_workers_give_the_pixels_of_pictures_rasterised_in_the_frame()
    {
        var picture = new Image("Images/Banderas/7") { Upcoming = ["Images/Monumentos/3"] };
        var bare = new BareStage(picture.Sized(300, 200).At(-100, 50).Hidden());
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var ahead = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);

        // Hidden, the flag and the monument that follows it are prepared while the frames go by.
        Frames(bare, renderer, ahead, 5, catchUp: false);

        foreach (var shown in new[] { "Images/Banderas/7", "Images/Monumentos/3" })
        {
            (picture.Owner.Visible, picture.Sprite) = (true, shown);
            bare.Step();
            renderer.Draw(ahead.Pixels, ahead.RowBytes);
            Assert.Equal(DrawnAfresh(bare.Stage), ahead.Bytes.ToArray());
        }
    }

    [Theory]
    [InlineData(1f, 1f, 0xffffff)]
    [InlineData(-0.8f, 1.3f, 0x66aaff)]
    public void A_turned_picture_is_sampled_while_it_turns_and_copied_from_a_bitmap_made_as_it_is_shown_once_it_holds_still(
        float scaleX, float scaleY, int tint)
    {
        var picture = new Image("Images/Banderas/7") { Tint = Color.Hex(tint) };
        var ticker = new Box { Fill = Color.Black };
        var bare = new BareStage(picture.Sized(600, 400).At(-60, 20), ticker.Sized(20).At(800, -400));
        picture.Owner.Scale = new(scaleX, scaleY);
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        // Turned by uneven steps, as a shake or an eased turn does, where it comes next cannot be told ahead.
        for (var (angle, step) = (0f, 0); angle <= 33; angle += 2 + (step++ % 3))
        {
            picture.Owner.Rotation = angle;
            bare.Step();
            renderer.Draw(pixels.Pixels, pixels.RowBytes);
        }

        var turning = pixels.Bytes.ToArray();

        // Held still, a change elsewhere lets the worker make the bitmap as shown; the next whole frame copies it.
        foreach (var fill in new[] { Color.White, Color.Black })
        {
            ticker.Fill = fill;
            bare.Step();
            renderer.Draw(pixels.Pixels, pixels.RowBytes);
            Renderer.LetWorkerCatchUp(TimeSpan.FromSeconds(5));
        }

        renderer.Invalidate();
        renderer.Draw(pixels.Pixels, pixels.RowBytes);
        var still = pixels.Bytes.ToArray();

        // Still, it is what a new renderer draws, and the picture that was sampled while it turned, but not those pixels:
        // while it turned it was not rasterised anew for every angle, and once still it is not sampled.
        Assert.Equal(DrawnAfresh(bare.Stage), still);
        Assert.NotEqual(turning, still);
        Assert.InRange(SquaresApart(turning, still, 24), 0, 4);
    }

    [Fact]
    public void A_picture_that_turns_at_an_even_pace_shows_in_every_frame_as_it_would_standing_there()
    {
        var picture = new Image("Images/Banderas/7");
        var bare = new BareStage(picture.Sized(600, 400).At(-60, 20));
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        for (var frame = 0; frame <= 12; frame++)
        {
            (picture.Owner.Rotation, picture.Owner.Scale) = (2.5f * frame, new Vector2(-1.1f, 0.9f));
            Frames(bare, renderer, pixels, 1, catchUp: true);

            // From the third frame on, it is copied from the bitmap made for that place while the one before was shown.
            if (frame >= 2)
            {
                var standing = new Image("Images/Banderas/7");
                var alone = new BareStage(standing.Sized(600, 400).At(-60, 20));
                (standing.Owner.Rotation, standing.Owner.Scale) = (picture.Owner.Rotation, picture.Owner.Scale);
                alone.Stage.Camera.WindowSize = new(640, 360);
                alone.Step();
                Assert.Equal(0, SquaresApart(DrawnAfresh(alone.Stage), pixels.Bytes.ToArray(), 2));
            }
        }
    }

    [Fact]
    public void A_shaded_box_filling_the_window_kept_as_a_bitmap_gives_the_pixels_of_drawing_it_while_it_fades_and_changes()
    {
        // A lip that shows nowhere keeps the second sky from being kept as a bitmap, and changes none of its pixels.
        var kept = new Box { Fill = Color.Hex(0x0d1024), FillBottom = Color.Hex(0x3c2266), Radius = 30 };
        var drawn = new Box { Fill = kept.Fill, FillBottom = kept.FillBottom, Radius = 30, Lip = 1 };
        ISceneNode Sky(Box box) => box.Sized(3000, 1300).At(0, 20);
        var (sky, plain) = (new BareStage(Sky(kept)), new BareStage(Sky(drawn)));
        var ring = new Box { Fill = Color.White, Edge = Color.Hex(0x884422), EdgeWidth = 4, Radius = Box.Round }.Sized(200, 200).At(30, -10);
        sky.Stage.Root.Holding(ring);
        foreach (var stage in new[] { sky, plain })
        {
            stage.Stage.Camera.WindowSize = new(640, 360);
        }

        using var ahead = new Bitmap(640, 360);
        using var renderer = new Renderer(sky.Stage, Color.White);
        renderer.Draw(ahead.Pixels, ahead.RowBytes);
        var before = ahead.Bytes.ToArray();
        Renderer.LetWorkerCatchUp(TimeSpan.FromSeconds(5));

        // Drawn before its bitmap is made, the sky has the pixels of the bitmap.
        Assert.Equal(DrawnAfresh(sky.Stage), before);
        foreach (var (alpha, bottom) in new[] { (0.25f, kept.FillBottom), (0.6f, kept.FillBottom), (1f, kept.FillBottom), (1f, Color.Hex(0x225533)) })
        {
            (kept.Owner.Alpha, kept.FillBottom) = (alpha, bottom);
            sky.Step();
            renderer.Draw(ahead.Pixels, ahead.RowBytes);
            Renderer.LetWorkerCatchUp(TimeSpan.FromSeconds(5));

            // A renderer that has had no time for the worker draws the same pixels.
            Assert.Equal(DrawnAfresh(sky.Stage), ahead.Bytes.ToArray());
        }

        // Opaque, the bitmap gives exactly what drawing the box gives, the ring over it included.
        drawn.FillBottom = kept.FillBottom;
        plain.Stage.Root.Holding(new Box { Fill = Color.White, Edge = Color.Hex(0x884422), EdgeWidth = 4, Radius = Box.Round }.Sized(200, 200).At(30, -10));
        plain.Step();
        Assert.Equal(DrawnAfresh(plain.Stage), ahead.Bytes.ToArray());
    }

    [Fact]
    public void Shaded_boxes_whose_inside_is_copied_give_the_pixels_of_shading_them_whole()
    {
        // At 1080 pixels high a world unit is a pixel, so the boxes can be drawn here just as the renderer places them.
        (Vector2 At, Vector2 Size, float Radius, Color Top, Color Bottom)[] boxes =
        [
            (new(-600.25f, 200.5f), new(470, 172), 14, Color.Hex(0xbfe0ee), Color.Hex(0xf0f8fb)),
            (new(100.75f, 150.25f), new(600, 500), 22, Color.Hex(0x6a2e5c), Color.Hex(0x3b1030)),
            (new(-300, -330.5f), new(900, 120), Box.Round, Color.Hex(0x225533), Color.Hex(0x88cc99)),
            (new(650.5f, -200), new(300, 380), 6, Color.Hex(0xffffff), Color.Hex(0x101010)),
        ];
        var bare = new BareStage([.. boxes.Select(box => new Box { Fill = box.Top, FillBottom = box.Bottom, Radius = box.Radius }.Sized(box.Size).At(box.At))]);
        bare.Stage.Camera.WindowSize = new(1920, 1080);
        using var drawn = new Bitmap(1920, 1080);
        using var renderer = new Renderer(bare.Stage, Color.White);
        renderer.Draw(drawn.Pixels, drawn.RowBytes);

        using var shaded = new Bitmap(1920, 1080);
        using (var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1920, 1080, SkiaSharp.SKColorType.Bgra8888, SkiaSharp.SKAlphaType.Premul), shaded.Pixels, shaded.RowBytes))
        {
            surface.Canvas.Clear(SkiaSharp.SKColors.White);
            foreach (var (at, size, radius, top, bottom) in boxes)
            {
                var rect = SkiaSharp.SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
                var round = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
                using var shade = SkiaSharp.SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), [new(top.R, top.G, top.B), new(bottom.R, bottom.G, bottom.B)], SkiaSharp.SKShaderTileMode.Clamp);
                using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = SkiaSharp.SKColors.White, Shader = shade };
                surface.Canvas.SetMatrix(SkiaSharp.SKMatrix.CreateTranslation(960 + at.X, 540 - at.Y));
                surface.Canvas.DrawRoundRect(rect, round, round, paint);
            }
        }

        Assert.Equal(shaded.Bytes.ToArray(), drawn.Bytes.ToArray());
    }

    [Theory]
    [InlineData(1f, 0xff, 0xff)]
    [InlineData(1f, 0x80, 0x80)]
    [InlineData(0.5f, 0xff, 0x80)]
    public void What_shows_past_or_through_a_box_over_it_is_still_drawn(float alpha, int panelAlpha, int under)
    {
        // At 1080 pixels high a world unit is a pixel. The red square sticks out of the white panel by four pixels.
        var panel = new Box { Fill = Color.White with { A = (byte)panelAlpha }, Edge = Color.Hex(0x888888), Radius = 12 }.Sized(400, 300);
        var bare = new BareStage(new Box { Fill = Color.Hex(0xff0000) }.Sized(100, 100).At(-154, 0), new Box { Fill = Color.Hex(0xff0000) }.Sized(100, 100), panel);
        panel.Owner.Alpha = alpha;
        bare.Stage.Camera.WindowSize = new(1920, 1080);
        using var pixels = new Bitmap(1920, 1080);
        using var renderer = new Renderer(bare.Stage, Color.White);
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        int Pixel(int x, int y)
        {
            var at = (y * pixels.RowBytes) + (4 * x);
            return (pixels.Bytes[at + 2] << 16) | (pixels.Bytes[at + 1] << 8) | pixels.Bytes[at];
        }

        // Red past the panel's edge; under its middle, the blue of the white over red.
        Assert.Equal(0xff0000, Pixel(960 - 202, 540));
        Assert.InRange(Pixel(960, 540) & 0xff, under - 1, under + 1);
    }

    [Fact]
    public void Putting_away_a_panel_shows_what_lies_under_it_as_it_is_now()
    {
        // A board of a shaded box, a ring and a line, under a panel that covers most of the window on a higher order.
        var board = new Box { Fill = Color.Hex(0x335577), FillBottom = Color.Hex(0x88aacc), Radius = 20 }.Sized(1700, 900);
        var ring = new Box { Fill = Color.Hex(0xffcc00), Edge = Color.Hex(0x884422), EdgeWidth = 4, Radius = Box.Round }.Sized(160, 160).At(-200.3f, 40.6f);
        var line = new Shape(new(-500, -200), new(-100, 150), new(300, -220), new(480, 190)) { Stroke = Color.Hex(0x222222), StrokeWidth = 7 };
        var panel = new Box { Fill = Color.White, Edge = Color.Hex(0x888888), Radius = 12 }.Sized(1500, 800);
        panel.Owner.SortingOrder = 10;
        var bare = new BareStage(board, ring, line.Sized(1000, 500), panel);
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        void Frame(int frames = 1) => Frames(bare, renderer, pixels, frames, catchUp: true);

        // Still under the panel, the board is made ahead; put away, the panel shows it with the pixels of a whole frame.
        Frame(4);
        panel.Owner.Visible = false;
        Frame();
        Assert.Equal(DrawnAfresh(bare.Stage), pixels.Bytes.ToArray());

        // What changed under the panel once the board was made ahead shows as it is now, and so does a panel that fades.
        panel.Owner.Visible = true;
        Frame(4);
        ring.Fill = Color.Hex(0x22aa44);
        line.Owner.Position += new Vector2(3.5f, -2);
        Frame();
        panel.Owner.Alpha = 0.5f;
        Frame();
        Assert.Equal(DrawnAfresh(bare.Stage), pixels.Bytes.ToArray());
        panel.Owner.Visible = false;
        Frame();
        Assert.Equal(DrawnAfresh(bare.Stage), pixels.Bytes.ToArray());
    }

    [Fact]
    public void A_board_that_goes_on_moving_a_little_under_a_panel_is_drawn_ahead_and_shows_as_it_is_now()
    {
        // A bar that grows and shrinks every frame, as a board's little animations go on under its explanation.
        var board = new Box { Fill = Color.Hex(0x335577), FillBottom = Color.Hex(0x88aacc), Radius = 20 }.Sized(1700, 900);
        var bar = new Box { Fill = Color.Hex(0xffcc00), Edge = Color.Hex(0x884422), EdgeWidth = 3, Radius = 6 }.Sized(40, 120).At(-300.4f, 60.2f);
        var panel = new Box { Fill = Color.White, Edge = Color.Hex(0x888888), Radius = 12 }.Sized(1500, 800);
        panel.Owner.SortingOrder = 10;
        var bare = new BareStage(board, bar, panel);
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        for (var frame = 0; frame < 8; frame++)
        {
            bar.Owner.Size = new(40, 120 + (17 * (frame % 3)));
            Frames(bare, renderer, pixels, 1, catchUp: true);
        }

        bar.Owner.Size = new(40, 190);
        panel.Owner.Visible = false;
        Frames(bare, renderer, pixels, 1, catchUp: false);
        Assert.Equal(DrawnAfresh(bare.Stage), pixels.Bytes.ToArray());
    }

    [Theory]
    [InlineData(18f, 60f)]
    [InlineData(12f, 9f)]
    [InlineData(15f, Box.Round)]
    [InlineData(60f, 0f)]
    public void An_opaque_box_in_an_opaque_edge_looks_as_its_edge_drawn_as_a_line_over_it(float edge, float radius)
    {
        // Faded by a hair, the same box is drawn as its face with a line along its edge. The face is the window's white,
        // which leaves nothing to show through the outer rim of the line; the smoothing of curves differs a little between
        // a line and a fill. At 360 pixels high, three world units are a pixel.
        var box = new Box { Fill = Color.White, Edge = Color.Hex(0x224466), EdgeWidth = edge, Radius = radius }.Sized(630.9f, 361.8f).At(1.2f, 0.9f);
        var bare = new BareStage(box);
        bare.Stage.Camera.WindowSize = new(640, 360);
        var filled = DrawnAfresh(bare.Stage);
        box.Owner.Alpha = 0.999f;
        var lined = DrawnAfresh(bare.Stage);
        Assert.Equal(0, SquaresApart(filled, lined, levels: 12));
        Assert.Contains(filled, shade => shade < 0x40);
    }

    [Fact]
    public void A_board_hidden_under_a_panel_shows_with_its_own_scenery_as_a_whole_frame_draws_it()
    {
        // The board is hidden while the panel is up and to be shown when it goes; its scenery lies on the backdrop.
        var scenery = new Box { Fill = Color.Hex(0x6a2e5c), FillBottom = Color.Hex(0x3b1030), Radius = 30 }.Sized(1600, 850);
        scenery.Owner.SortingOrder = -1;
        var ring = new Box { Fill = Color.Hex(0xffcc00), Edge = Color.Hex(0x884422), EdgeWidth = 4, Radius = Box.Round }.Sized(160, 160).At(120.4f, -60.2f);
        var board = new SceneObject("board") { Visible = false, ShownSoon = true }.Holding(scenery, ring);
        var panel = new Box { Fill = Color.White, Edge = Color.Hex(0x888888), Radius = 12 }.Sized(1500, 800);
        panel.Owner.SortingOrder = 10;
        var bare = new BareStage(new Box { Fill = Color.Hex(0x225533) }.Sized(200, 200).At(-700, 0), board, panel);
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        Frames(bare, renderer, pixels, 4, catchUp: true);

        // Shown, and then repainted in part over the backdrop that was drawn ahead with it.
        foreach (var change in new Action[] { () => (board.Visible, board.ShownSoon, panel.Owner.Visible) = (true, false, false), () => ring.Fill = Color.Hex(0x22aa44) })
        {
            change();
            bare.Step();
            renderer.Draw(pixels.Pixels, pixels.RowBytes);
            Assert.Equal(DrawnAfresh(bare.Stage), pixels.Bytes.ToArray());
        }
    }

    [Fact]
    public void The_inside_of_a_still_panel_is_left_as_it_is_while_the_backdrop_around_it_fades_in()
    {
        var sky = new Box { Fill = Color.Hex(0x0d1024), FillBottom = Color.Hex(0x3c2266) }.Sized(2000, 1200);
        sky.Owner.SortingOrder = -1;
        var panel = new Box { Fill = Color.White, Edge = Color.Hex(0x888888), Radius = 12 }.Sized(1500, 800);
        var ring = new Box { Fill = Color.Hex(0xffcc00), Edge = Color.Hex(0x884422), EdgeWidth = 4, Radius = Box.Round }.Sized(160, 160).At(120.4f, -60.2f);
        var bare = new BareStage(sky, panel, ring);
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        // The sky fades in: the window is repainted around the panel; then the ring on the panel changes as well.
        foreach (var (alpha, fill, most) in new[] { (0.3f, ring.Fill, 0.5f), (0.6f, ring.Fill, 0.5f), (0.9f, Color.Hex(0x22aa44), 0.6f) })
        {
            (sky.Owner.Alpha, ring.Fill) = (alpha, fill);
            bare.Step();
            var areas = renderer.Draw(pixels.Pixels, pixels.RowBytes);

            // Where a patch ends on a curve, the panel's corners or the ring, its smoothed edge comes out a few shades apart.
            var apart = ShadesApart(bare.Stage, pixels);
            Assert.InRange(apart.Max(), 0, 16);
            Assert.InRange(apart.Count(shade => shade > 0), 0, 200);
            Assert.InRange(areas.Sum(area => area.Size.X * area.Size.Y), 1, 640 * 360 * most);
        }
    }

    [Fact]
    public void A_change_far_from_many_others_is_repainted_apart_from_them()
    {
        var squares = Enumerable.Range(0, 12).Select(slot => new Box { Fill = Color.Black }.Sized(20).At(-400 + ((slot % 4) * 30), 200 - ((slot / 4) * 30))).ToList();
        var far = new Box { Fill = Color.Black }.Sized(20).At(400, -200);
        var bare = new BareStage([.. squares.Select(square => square.Owner), far.Owner]);
        bare.Stage.Camera.WindowSize = new(1280, 720);
        using var pixels = new Bitmap(1280, 720);
        using var renderer = new Renderer(bare.Stage, Color.White);
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        squares.Append(far).ToList().ForEach(box => box.Fill = Color.White);
        bare.Step();
        var areas = renderer.Draw(pixels.Pixels, pixels.RowBytes);

        Assert.InRange(areas.Sum(area => area.Size.X * area.Size.Y), 1, 160 * 130);
    }

    [Fact]
    public void A_square_moved_through_a_heap_repaints_only_itself_and_as_a_whole_frame_draws_it()
    {
        // Overlapping squares heaped above a lower group, as a jigsaw's loose pieces lie above those put in place.
        var squares = Enumerable.Range(0, 16).Select(slot => new Box { Fill = Color.Hex(0x204060 + (slot * 0x0b0905)), Edge = Color.White, EdgeWidth = 2 }
            .Sized(90).At(-360 + (slot * 45), (slot % 3) * 40)).ToList();
        var lower = new SceneObject("lower");
        var heap = new SceneObject("heap").Holding([.. squares.Select(square => square.Owner)]);
        var bare = new BareStage(lower, heap);
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        // Down under the heap, up onto it from the bottom, and back to the top from below; a square is 30 pixels wide here.
        foreach (var move in new Action[] { () => lower.AddChild(squares[7].Owner), () => heap.AddChild(squares[0].Owner), () => heap.AddChild(squares[7].Owner) })
        {
            move();
            bare.Step();
            var areas = renderer.Draw(pixels.Pixels, pixels.RowBytes);

            Assert.InRange(areas.Sum(area => area.Size.X * area.Size.Y), 1, 34 * 34);
            Assert.Equal(DrawnAfresh(bare.Stage), pixels.Bytes.ToArray());
        }
    }

    [Fact]
    public void A_picture_turned_at_a_stroke_is_sampled_as_it_turns_and_shown_sharp_in_the_next_frame()
    {
        var picture = new Image("Images/Banderas/7");
        var bare = new BareStage(picture.Sized(300, 200).At(-100, 50));
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        // The frame that turns it does not wait for its bitmap as turned; the next, with nothing else changed, draws it.
        picture.Owner.Rotation = 30;
        bare.Step();
        renderer.Draw(pixels.Pixels, pixels.RowBytes);
        var turning = pixels.Bytes.ToArray();
        bare.Step();
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        Assert.Equal(DrawnAfresh(bare.Stage), pixels.Bytes.ToArray());
        Assert.NotEqual(turning, pixels.Bytes.ToArray());
    }

    [Fact]
    public void Shapes_of_many_points_copied_from_bitmaps_give_the_pixels_of_drawing_them()
    {
        // Half rings of many points, one faded, one seen through, one dashed and one running off the window, over a picture;
        // the square that changes colour has them repainted around it, and then the rings change and move.
        static Shape Ring(float radius, Color fill, float dash = 0) => new([
            .. Enumerable.Range(0, 91).Select(step => radius * new Vector2(MathF.Cos(step * MathF.PI / 90), MathF.Sin(step * MathF.PI / 90))),
            .. Enumerable.Range(0, 91).Select(step => (radius - 60) * new Vector2(MathF.Cos(step * MathF.PI / 90), -MathF.Sin(step * MathF.PI / 90))).Reverse(),
        ])
        { Fill = fill, Stroke = Color.Hex(0x334455), StrokeWidth = 5.5f, Dash = dash };
        var rings = new[] { Ring(400, Color.Hex(0xff3300)), Ring(330, Color.Hex(0x22cc44).WithAlpha(0.5f), dash: 12), Ring(700, Color.Hex(0x3366ff)) };
        var square = new Box { Fill = Color.Black }.Sized(80);
        var faded = Ring(250, Color.Hex(0x884499));
        var bare = new BareStage(new Image("Images/Banderas/7").Sized(900, 600).At(-100, 50), faded.At(-20, -220), rings[0].At(20.3f, -40.6f), rings[1].At(20.3f, -40.6f), rings[2].At(300, 100), square.At(-20, 0));
        faded.Owner.Alpha = 0.5f;
        bare.Stage.Camera.WindowSize = new(640, 360);
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(bare.Stage, Color.White);
        renderer.Draw(pixels.Pixels, pixels.RowBytes);

        foreach (var (change, catchUp) in new (Action, bool)[]
        {
            (() => square.Fill = Color.White, true),
            (() => square.Fill = Color.Black, false),
            (() => rings[0].Fill = Color.Hex(0xffee00), true),
            (() => square.Fill = Color.White, true),
            (() => rings[1].Owner.Alpha = 0.7f, false),
            (() => square.Fill = Color.Black, true),
            (() => rings[0].Owner.Position += new Vector2(0.5f, 3), false),
            (() => square.Fill = Color.White, false),
        })
        {
            change();
            bare.Step();
            renderer.Draw(pixels.Pixels, pixels.RowBytes);

            // Whether the worker has had time or not, the rings come out as a new frame draws them, but for a few pixels
            // where a copied ring's smoothed edge lies over its fill's, whose shades are rounded apart.
            var apart = ShadesApart(bare.Stage, pixels);
            Assert.InRange(apart.Max(), 0, 8);
            Assert.InRange(apart.Count(shade => shade > 0), 0, 400);
            if (catchUp)
            {
                Renderer.LetWorkerCatchUp(TimeSpan.FromSeconds(5));
            }
        }
    }

    /// <summary>
    /// How many squares of 8 × 8 pixels differ on average by more than the given levels in some channel: smoothed edges
    /// that come out a little apart cancel out, while a picture moved, turned otherwise or tinted otherwise does not.
    /// </summary>
    private static int SquaresApart(byte[] one, byte[] other, int levels) =>
        Enumerable.Range(0, 640 / 8 * (360 / 8)).Count(square => Enumerable.Range(0, 4).Any(channel =>
        {
            var (left, top) = (square % (640 / 8) * 8, square / (640 / 8) * 8);
            var sum = 0;
            for (var y = top; y < top + 8; y++)
            {
                for (var x = left; x < left + 8; x++)
                {
                    var at = (((y * 640) + x) * 4) + channel;
                    sum += one[at] - other[at];
                }
            }

            return Math.Abs(sum) > levels * 64;
        }));

    /// <summary>Steps and draws frames one after another, with or without giving the worker time after each.</summary>
    private static void Frames(BareStage bare, Renderer renderer, Bitmap pixels, int count, bool catchUp)
    {
        for (var frame = 0; frame < count; frame++)
        {
            bare.Step();
            renderer.Draw(pixels.Pixels, pixels.RowBytes);
            if (catchUp)
            {
                Renderer.LetWorkerCatchUp(TimeSpan.FromSeconds(5));
            }
        }
    }

    /// <summary>How far each byte of the pixels lies from what a new renderer draws of the stage.</summary>
    private static List<int> ShadesApart(Stage stage, Bitmap pixels) =>
        DrawnAfresh(stage).Zip(pixels.Bytes.ToArray(), (fresh, kept) => Math.Abs(fresh - kept)).ToList();

    /// <summary>The 640 × 360 pixels that a new renderer draws of the stage.</summary>
    private static byte[] DrawnAfresh(Stage stage)
    {
        using var pixels = new Bitmap(640, 360);
        using var renderer = new Renderer(stage, Color.White);
        renderer.Draw(pixels.Pixels, pixels.RowBytes);
        return pixels.Bytes.ToArray();
    }
}
