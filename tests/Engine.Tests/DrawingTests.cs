/*
 * Checks the pixels that the engine draws, both from outlines and, after some frames, from baked
 * bitmaps. Tests with art point host.Resources at host.Files, write an SVG there and load it by
 * name; a camera or Stage then draws into a Picture, which is read back with rows counted from the
 * top. Many tests draw several frames, since baking comes with repeated drawing, and compare the
 * result with an early picture, with another way of drawing the same thing or with a lone copy.
 * The later tests check the order, wrapping, tags and shrinking of text.
 */
namespace BrambleGlade.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    static readonly Color red = new(1, 0, 0);

    [Fact]
    public void A_sprite_lies_on_its_pivot_upright_and_tinted_also_once_it_is_baked()
    {
        host.Resources = host.Files;
        // A hundred SVG units make one world unit and the SVG's origin is the pivot, so this post
        // stands on its object, one unit tall and to the right of the middle.
        host.Files.WriteText(
            "Art/post.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100"><rect x="0" y="-100" width="50" height="100" fill="#fff"/></svg>"""
        );
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        new SceneObject("Post").Add(new SpriteRenderer("post") { Color = red });
        // Scaled by -1 this one would cover the lower left quarter, and so pixel 3,5, if the mask
        // let layer 3 through.
        new SceneObject("Unseen") { Layer = 3, Scale = new(-1) }.Add(new SpriteRenderer("post"));
        camera.CullingMask = LayerMask.Of(0);
        using var picture = new Picture(8, 8);

        for (int frame = 0; frame < 5; frame++)
        {
            camera.DrawTo(picture);
            // The picture shows two units at four pixels each. The post covers columns 4 and 5 of
            // the upper four rows, so the pixel to the left of it and those below the pivot stay
            // black.
            Assert.Equal(
                [red, Color.Black, Color.Black, Color.Black],
                [picture[4, 1], picture[3, 1], picture[4, 5], picture[3, 5]]
            );
        }
    }

    [Theory]
    [InlineData("a sprite")]
    [InlineData("kept still sprites")]
    public void A_sprite_drawn_again_in_its_place_shows_over_what_came_between(string between)
    {
        host.Resources = host.Files;
        host.Files.WriteText(
            "Art/post.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100"><rect x="0" y="-100" width="50" height="100" fill="#fff"/></svg>"""
        );
        var blue = new Color(0, 0, 1);
        new SceneObject("Camera").Add(new Camera { Size = 1 });
        new SceneObject("Under").Add(new SpriteRenderer("post") { Color = red });
        // Enough to be kept as a picture of their own.
        for (int i = 0; i < (between == "a sprite" ? 1 : 250); i++)
            new SceneObject("Between").Add<Renderer>(
                between == "a sprite"
                    ? new SpriteRenderer("post") { Color = blue, Order = 1 }
                    : new StillSpriteRenderer(Sprite.Load("post")) { Color = blue, Order = 1 }
            );
        // Same sprite, place and colour as the one named Under. Leaving it out as a repeat would
        // be wrong, since blue was drawn between the two.
        new SceneObject("Over").Add(new SpriteRenderer("post") { Color = red, Order = 2 });
        using var picture = new Picture(Screen.Width, Screen.Height);

        for (int frame = 0; frame < 6; frame++)
        {
            host.Step();
            Stage.Draw(picture.Target);
            // Four pixels right of the middle and half a unit above the pivot, this point lies
            // inside the sprites of all three kinds, so it shows the topmost colour.
            Assert.Equal(red, picture[Screen.Width / 2 + 4, Screen.Height / 4]);
        }
    }

    [Theory]
    [InlineData(33.3f)]
    [InlineData(-101.9f)]
    public void A_turning_sprite_is_drawn_from_its_baked_poses_where_it_was_drawn_before(float angle)
    {
        host.Resources = host.Files;
        // A hand from the pivot to one side, with a jagged edge of many points: too intricate to fill in every frame.
        string teeth = string.Concat(
            Enumerable.Range(0, 100).Select(i => FormattableString.Invariant($" {i * 0.8f},{-10 - i % 2 * 4}"))
        );
        // The teeth run from x 0 to 79.2, with y swapping between -10 and -14. They are formatted
        // for the invariant culture, because a decimal comma would read as a separator between
        // numbers.
        host.Files.WriteText(
            "Art/hand.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -100 100 100"><polygon points="0,0{teeth} 80,0" fill="#fff"/></svg>"""
        );
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        var hand = new SceneObject("Hand") { Angle = angle };
        hand.Add(new SpriteRenderer("hand") { Color = red });
        using var first = new Picture(64, 64);
        using var later = new Picture(64, 64);

        // Drawn before the first step, this picture is the measure for the later ones.
        camera.DrawTo(first);
        // It keeps turning, too slowly to leave its pose, and so is never at rest.
        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            // Five frames turn the hand by half a degree in all. Its tip is 0.8 units or about 26
            // pixels out, so it moves by less than a quarter pixel.
            hand.Angle += 0.1f;
            camera.DrawTo(later);
        }
        int lit = 0,
            apart = 0;
        for (int x = 0; x < 64; x++)
        for (int y = 0; y < 64; y++)
        {
            lit += first[x, y].R > 0.5f ? 1 : 0;
            apart += MathF.Abs(first[x, y].R - later[x, y].R) > 0.5f ? 1 : 0;
        }
        // The hand covers about 0.8 by 0.12 units, close to 100 pixels at 32 to a unit. The bounds
        // keep an empty or flooded picture from passing, and the next line lets a tenth of the lit
        // pixels differ along the edge.
        Assert.InRange(lit, 40, 400);
        Assert.InRange(apart, 0, lit / 10);
    }

    [Fact]
    public void A_sprite_that_comes_back_to_its_poses_is_drawn_from_them_where_it_was_drawn_before()
    {
        host.Resources = host.Files;
        host.Files.WriteText(
            "Art/limb.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -100 20 100"><path d="M-10 0Q0 -130 10 0Z" fill="#fff"/></svg>"""
        );
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        var limb = new SceneObject("Limb") { Position = new(0.1f, -0.6f) };
        limb.Add(new SpriteRenderer("limb") { Color = red, RecursPoses = true });
        (float Angle, Vector2 Scale)[] poses = [(30, new(1, 1.2f)), (-15, new(0.9f, 1)), (70, new(1.1f, 0.8f))];
        var first = new List<Picture>();

        // Four strides go through the same three poses. The first gives the pictures to compare
        // with, and the later ones have to match them pose by pose.
        for (int stride = 0; stride < 4; stride++)
        for (int i = 0; i < poses.Length; i++)
        {
            (limb.Angle, limb.Scale) = poses[i];
            host.Step();
            var picture = new Picture(64, 64);
            camera.DrawTo(picture);
            if (stride == 0)
            {
                // Filled in the order of the poses, so that index i means the same pose in both
                // lists.
                first.Add(picture);
                continue;
            }
            int lit = 0,
                apart = 0;
            for (int x = 0; x < 64; x++)
            for (int y = 0; y < 64; y++)
            {
                lit += first[i][x, y].R > 0.5f ? 1 : 0;
                apart += MathF.Abs(first[i][x, y].R - picture[x, y].R) > 0.5f ? 1 : 0;
            }
            picture.Dispose();
            Assert.InRange(lit, 40, 1500);
            Assert.InRange(apart, 0, lit / 10);
        }
        first.ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// Draws the same disc and arm twice, once as an object with a turned child and once as layers
    /// of one sprite, and compares the two.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(-137)]
    public void A_turned_layer_looks_as_its_art_does_on_a_turned_child_also_once_it_is_baked(float angle)
    {
        host.Resources = host.Files;
        host.Files.WriteText(
            "Art/disc.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><circle r="40" fill="#fff"/></svg>"""
        );
        host.Files.WriteText(
            "Art/arm.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><rect y="-8" width="45" height="16" fill="#fff"/></svg>"""
        );
        var blue = new Color(0, 0, 1);
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        var apart = new SceneObject("Apart");
        apart.Add(new SpriteRenderer("disc") { Color = red });
        apart.AddChild("Arm").Add(new SpriteRenderer("arm") { Color = blue }).Object.Angle = angle;
        new SceneObject("Together") { Layer = 1 }.Add(
            new SpriteRenderer(
                new LayeredSprite((Sprite.Load("disc"), red), (new TurnedSprite(Sprite.Load("arm"), angle), blue))
            )
        );
        const int Side = 64;
        using var separate = new Picture(Side, Side);
        using var together = new Picture(Side, Side);
        // Both versions lie at the origin under one camera, so the mask chooses which of them is
        // drawn.
        camera.CullingMask = LayerMask.Of(0);
        camera.DrawTo(separate);
        camera.CullingMask = LayerMask.Of(1);

        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            camera.DrawTo(together);
            int apartPixels = 0;
            // Blue tells the arm from the red disc and the black ground. Up to 8 of the 4096
            // pixels may differ, which leaves room for the smoothed edges alone.
            for (int x = 0; x < Side; x++)
            for (int y = 0; y < Side; y++)
                apartPixels += MathF.Abs(separate[x, y].B - together[x, y].B) > 0.5f ? 1 : 0;
            Assert.InRange(apartPixels, 0, 8);
        }
        // The arm points where the angle says, counter-clockwise, over the disc.
        var along = Maths.Heading(angle) * 0.3f * Side / 2;
        // Both points are 0.3 units from the middle, within the disc's radius of 0.4 and the arm's
        // length of 0.45. The arm passes through the first; the second, at the mirrored angle,
        // shows the disc. An arm turned the wrong way would swap the two colours.
        var across = Maths.Heading(-angle) * 0.3f * Side / 2;
        Assert.Equal(blue, together[Side / 2 + (int)along.X, Side / 2 - (int)along.Y]);
        Assert.Equal(red, together[Side / 2 + (int)across.X, Side / 2 - (int)across.Y]);
    }

    /// <summary>
    /// A screen that covers the world is drawn over the frame before where it changed, and has to look as if drawn
    /// whole: where a thing moved from and where it went, where one was put away, through a clip that moves, and under
    /// a text that fades and changes, and with the small bitmaps that are blended into its pixels.
    /// </summary>
    [Fact]
    public void A_screen_drawn_where_it_changed_looks_as_if_drawn_whole()
    {
        var drawnWhole = CoveringScreenFrames(whole: true);
        // The second run needs a fresh engine, or the objects of the first would be drawn along
        // with its own.
        Restart();
        var drawnOver = CoveringScreenFrames(whole: false);
        for (int i = 0; i < drawnWhole.Count; i++)
            Assert.True(drawnOver[i].AsSpan().SequenceEqual(drawnWhole[i]), $"frame {i} differs");
    }

    /// <summary>
    /// Plays the same 40 frames with drawing of changes switched on or off and returns the pixels
    /// of each. Nothing in it may depend on chance or the clock, because the two runs are compared
    /// byte by byte.
    /// </summary>
    List<byte[]> CoveringScreenFrames(bool whole)
    {
        host.Draws = true;
        Stage.DrawsChangesOnly = !whole;
        var screen = Canvas.Create("Screen", 0);
        screen.Get<Canvas>()!.IsOpaque = true;
        screen.Add(new Panel(new Color(0.5f, 0.8f, 0.9f)));
        screen.AddRect("Still").At(Anchor.Center, 0, 250, 120, 80).Add(new Panel(red, radius: 12));
        var mover = screen.AddRect("Mover").At(Anchor.Center, -200, 0, 40, 40);
        mover.Add(new Panel(new Color(0, 0, 1), radius: 8));
        // The panel inside is 300 wide and the window 100, so the mask cuts it on both sides, and
        // moving the window shifts the cut.
        var window = screen.AddRect("Window").At(Anchor.Center, 0, -200, 100, 60);
        window.Add(new Mask());
        window.AddRect("Inside").At(Anchor.Center, 0, 0, 300, 20).Add(new Panel(red));
        var label = screen.AddRect("Text").At(Anchor.Center, 0, 120, 300, 60).Add(new Label("Hello", 40));
        // Small bitmaps are blended into the target's pixels by hand, where it has them.
        screen.AddRect("Badge").At(Anchor.Center, 150, 250, 30, 30).Add(new Image(new DotSprite()) { Color = red });
        mover.AddRect("Mark").At(Anchor.Center, 0, 0, 24, 24).Add(new Image(new DotSprite()) { Color = new(1, 1, 0) });

        var frames = new List<byte[]>();
        for (int frame = 0; frame < 40; frame++)
        {
            host.Step();
            // Read before the changes below, which therefore show from the next frame on.
            frames.Add(host.LastFrame!.ReadPixels());
            // The odd step of 7.3 lets the mover's edges fall between pixels, so the area drawn
            // anew has to include the smoothed ones.
            mover.X += 7.3f;
            window.X += frame % 4 == 0 ? 3 : 0;
            // Runs through 0, 0.25, 0.5, 0.75 and 1 and then drops back to 0, so the label both
            // fades in and vanishes.
            label.Alpha = frame % 5 / 4f;
            // Turns false in frame 25, so the place the mover has left must be repaired in frame
            // 26.
            mover.Active = frame < 25;
            if (frame == 30)
                label.Text = "World";
        }
        return frames;
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.3f, 0.5f)]
    public void A_kept_dot_covers_what_the_circle_of_its_size_fills(float diameter, float alpha)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        var dot = new SceneObject("Dot") { Position = new(0.13f, -0.21f), Scale = new(1.5f) };
        dot.Add(new SpriteRenderer(new DotSprite(diameter)) { Color = red with { A = alpha } });
        const int Side = 64;
        using var kept = new Picture(Side, Side);
        // Repeated so that the dot comes from its kept bitmap by the time the picture is compared.
        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            camera.DrawTo(kept);
        }
        dot.Destroy();
        // The dot's scale of 1.5 makes its radius 0.75 times the diameter, which is the radius
        // used here.
        new SceneObject("Circle").Add(new Circle(dot.Position, 0.75f * diameter, red with { A = alpha }));
        host.Step();
        using var filled = new Picture(Side, Side);
        camera.DrawTo(filled);

        float furthest = 0,
            lit = 0,
            covered = 0;
        for (int x = 0; x < Side; x++)
        for (int y = 0; y < Side; y++)
        {
            furthest = MathF.Max(furthest, MathF.Abs(kept[x, y].R - filled[x, y].R));
            (lit, covered) = (lit + filled[x, y].R, covered + kept[x, y].R);
        }
        // The kept one lies to a quarter pixel, which shows only in the smoothing of its edge.
        Assert.InRange(furthest, 0, 0.3f * alpha);
        // Summing red over the picture gives the covered area, so a dot of slightly wrong size
        // fails here even when no single pixel stands out.
        Assert.InRange(covered, 0.97f * lit, 1.03f * lit);
        // Divided by alpha, the sum is an area in pixels: a radius of 12 pixels gives about 452
        // for diameter 0.5, and 7.2 gives about 163 for 0.3. An empty picture would otherwise pass
        // the comparisons above.
        Assert.InRange(lit / alpha, 100, Side * Side / 4);
    }

    /// <summary>
    /// Fills a circle straight through the painter. Its object stays at the origin, so the centre
    /// is given in world units.
    /// </summary>
    sealed class Circle(Vector2 center, float radius, Color color) : Renderer
    {
        protected override void Draw(Painter painter) => painter.FillCircle(center, radius, color);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_large_baked_sprite_with_clear_and_solid_rows_looks_as_it_did_when_drawn_from_its_outlines(float alpha)
    {
        host.Resources = host.Files;
        // Clear rows at the top, a cloud and a solid block over part of the width, then ground with smoothed sides and
        // a clear strip.
        host.Files.WriteText(
            "Art/scenery.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 200 200">
              <circle cx="-30" cy="-130" r="24" fill="#fff"/>
              <rect x="17.3" y="-163" width="61" height="55" fill="#ddd"/>
              <rect x="-99.4" y="-90" width="198.7" height="50" fill="#3a3"/>
              <rect x="-99.4" y="-30" width="198.7" height="30" fill="#853"/>
            </svg>
            """
        );
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1, Background = new(0.2f, 0.4f, 0.9f) });
        // The art is 200 units tall, two world units, so set one unit down it fills the camera's
        // view exactly.
        new SceneObject("Scenery") { Position = new(0, -1) }.Add(
            new SpriteRenderer("scenery") { Color = Color.White with { A = alpha } }
        );
        // Wide enough to be cut into bands.
        const int Side = 320;
        using var outlined = new Picture(Side, Side);
        using var baked = new Picture(Side, Side);

        // Drawn before the first step, as the measure for the baked one.
        camera.DrawTo(outlined);
        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            camera.DrawTo(baked);
        }

        float furthest = 0;
        for (int x = 0; x < Side; x++)
        for (int y = 0; y < Side; y++)
        {
            var (a, b) = (outlined[x, y], baked[x, y]);
            // Keeps the largest difference found in a colour channel, so that one bad pixel fails
            // the test.
            furthest = MathF.Max(
                furthest,
                MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)))
            );
        }
        Assert.InRange(furthest, 0, 0.02f);
        // Two blank pictures would agree as well. Row 5 lies in the clear rows and shows the
        // background, while row 213 falls at -67 in the art, within the green ground, so the two
        // have to differ.
        Assert.NotEqual(outlined[Side / 2, 5], outlined[Side / 2, Side * 2 / 3]);
    }

    [Fact]
    public void A_large_sprite_copied_and_blended_into_the_pixels_looks_as_the_canvas_draws_it()
    {
        host.Resources = host.Files;
        // Clear rows, a cloud against them, a solid band and a band with a clear strip through it.
        host.Files.WriteText(
            "Art/strata.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 200 200">
              <circle cx="-30" cy="-130" r="24" fill="#fff"/>
              <rect x="-99.4" y="-90" width="198.7" height="50" fill="#3a3"/>
              <rect x="-99.4" y="-30" width="60" height="30" fill="#853"/>
              <rect x="10" y="-30" width="89.4" height="30" fill="#853"/>
            </svg>
            """
        );
        // Two hundred pixels to a unit: wide enough to be cut into bands.
        new SceneObject("Camera").Add(new Camera { Size = 2, Background = new(0.2f, 0.4f, 0.9f) });
        var strata = Sprite.Load("strata");
        // Whole, hanging over the screen's upper left corner, and under a clip of whole pixels.
        new SceneObject("Whole") { Position = new(0, -1) }.Add(new Clipped(strata, null, 0) { Color = red });
        // At 200 pixels to a unit the screen's left edge is at -1.125 and its top at 2, while this
        // sprite reaches to -2.5 and 3.2.
        new SceneObject("Over the corner") { Position = new(-1.5f, 1.2f) }.Add(new Clipped(strata, null, 0));
        // Times 200 the clip's numbers are -140, 50, 220 and 120, so its edges cut no pixel in
        // two.
        new SceneObject("Clipped") { Position = new(0.5f, -1.5f) }.Add(
            new Clipped(strata, new(-0.7f, 0.25f, 1.1f, 0.6f), 0) { Color = red }
        );
        using var blended = new Picture(Screen.Width, Screen.Height);
        using var drawn = new Picture(Screen.Width, Screen.Height);

        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            // Without Pixels the drawing has to go through the canvas. The with expression changes
            // a copy, so the picture keeps its own target. Drawing both ways in the same frame
            // lets them use the sprite in the same state.
            Stage.Draw(drawn.Target with { Pixels = null });
            Stage.Draw(blended.Target);
        }

        // No tolerance here: the two ways have to agree byte for byte.
        Assert.Equal(drawn.ReadPixels(), blended.ReadPixels());
    }

    /// <summary>
    /// One background is opaque and the other fully clear, as blending into the pixels has to get
    /// the alpha right too.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, 0.2f, 1)]
    [InlineData(0, 0, 0, 0)]
    public void Small_sprites_blended_into_the_pixels_look_as_the_canvas_draws_them(float r, float g, float b, float a)
    {
        host.Resources = host.Files;
        // A star of many points, to be kept in poses while it turns.
        string points = string.Join(
            ' ',
            Enumerable
                .Range(0, 240)
                .Select(i =>
                {
                    // 240 steps of 1.5 degrees make one full turn, and the radius swaps between 48
                    // and 30, which gives a star of 120 tips.
                    var at = Maths.Heading(i * 1.5f) * (i % 2 == 0 ? 48 : 30);
                    return FormattableString.Invariant($"{at.X:F2},{at.Y:F2}");
                })
        );
        host.Files.WriteText(
            "Art/star.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><polygon points="{points}" fill="#fff"/><circle r="12" fill="#333"/></svg>"""
        );
        new SceneObject("Camera").Add(new Camera { Size = 8, Background = new(r, g, b, a) });
        var star = Sprite.Load("star");
        var blue = new Color(0.2f, 0.4f, 1);
        // At rest across the upper left corner and the lower right one, two overlapping in the middle that turn, and
        // two that turn under a clip, of whole pixels and of a rounded rectangle.
        foreach (var at in new Vector2[] { new(-4.3f, 7.8f), new(4.4f, -7.9f) })
            new SceneObject("Still") { Position = at }.Add(new Clipped(star, null, 0) { Color = red });
        var turning = new (Vector2 At, Color Color, Rect? Clip, float Radius)[]
        {
            (new(-0.2f, 0), red, null, 0),
            (new(0.3f, 0.2f), blue, null, 0),
            (new(-2, -3), blue, new(-0.13f, -0.31f, 0.47f, 0.29f), 0),
            (new(2, 3), red, new(-0.37f, -0.33f, 0.6f, 0.6f), 0.25f),
        }
            .Select(each =>
                new SceneObject("Turning") { Position = each.At }
                    .Add(new Clipped(star, each.Clip, each.Radius) { Color = each.Color })
                    .Object
            )
            .ToList();
        using var blended = new Picture(Screen.Width, Screen.Height);
        using var drawn = new Picture(Screen.Width, Screen.Height);

        // The nine frames go three times through the turns 20, 57.5 and 95 degrees. Six frames are
        // left for baking, and the last three are compared.
        for (int frame = 0; frame < 9; frame++)
        {
            host.Step();
            // Three turns that come back, as a spinning blade's poses do.
            turning.ForEach(each => each.Angle = 20 + frame % 3 * 37.5f);
            Stage.Draw(drawn.Target with { Pixels = null });
            Stage.Draw(blended.Target);
            // Once every pose is baked, both are drawn from the same bitmaps.
            if (frame >= 6)
                Assert.Equal(drawn.ReadPixels(), blended.ReadPixels());
        }
        // Fifty pixels to a unit: the left star shows its red, the right one lies over it.
        Assert.Equal([red, blue], [blended[225 - 22, 400], blended[225 + 27, 390]]);
    }

    /// <summary>
    /// A sprite that lies exactly on one alike adds nothing but darker edges and may be left out.
    /// One that differs in colour or is flipped has to be drawn.
    /// </summary>
    [Theory]
    [InlineData("alike")]
    [InlineData("in another colour")]
    [InlineData("flipped")]
    public void A_second_sprite_on_the_same_spot_is_left_out_only_when_it_is_alike(string second)
    {
        host.Resources = host.Files;
        host.Files.WriteText(
            "Art/half.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><circle r="40" fill="#fff"/><rect x="-30" y="-30" width="30" height="60" fill="#000"/></svg>"""
        );
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        var at = new Vector2(0.13f, -0.07f);
        new SceneObject("First") { Position = at }.Add(new SpriteRenderer("half") { Color = red });
        new SceneObject("Second") { Position = at }.Add(
            new SpriteRenderer("half")
            {
                Color = second == "in another colour" ? Color.White : red,
                FlipX = second == "flipped",
            }
        );
        // On its own layer at the same spot, this copy can be drawn without the other two by
        // changing the mask.
        new SceneObject("Alone") { Position = at, Layer = 1 }.Add(new SpriteRenderer("half") { Color = red });
        const int Side = 64;
        using var stacked = new Picture(Side, Side);
        using var alone = new Picture(Side, Side);

        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            camera.CullingMask = LayerMask.Of(0);
            camera.DrawTo(stacked);
            camera.CullingMask = LayerMask.Of(1);
            camera.DrawTo(alone);
            // Smoothed edges blended twice would differ from those of one. The dark half lies left of the middle, at
            // pixel 36 of 64 across: the second shows right of it in its colour, or flipped, red left of it.
            if (second == "alike")
                Assert.Equal(alone.ReadPixels(), stacked.ReadPixels());
            else if (second == "flipped")
                Assert.Equal(red, stacked[31, 34]);
            else
                Assert.Equal(Color.White, stacked[41, 34]);
        }
    }

    /// <summary>A sprite, under a clip of its object's area when it has one.</summary>
    sealed class Clipped(Sprite sprite, Rect? clip, float radius) : Renderer
    {
        /// <summary>
        /// Each PushClip needs its PopClip, or the clip would reach into what is drawn next; hence
        /// the same test for null before and after.
        /// </summary>
        protected override void Draw(Painter painter)
        {
            if (clip is { } area)
                painter.PushClip(area, radius);
            painter.DrawSprite(sprite, Color);
            if (clip is not null)
                painter.PopClip();
        }
    }

    [Fact]
    public void A_layered_sprite_draws_each_layer_in_its_own_place_turn_and_colour_as_it_would_be_drawn_alone()
    {
        host.Resources = host.Files;
        host.Files.WriteText(
            "Art/peg.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -40 40 40"><rect x="0" y="-40" width="20" height="40" fill="#fff"/></svg>"""
        );
        var peg = Sprite.Load("peg");
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        (Vector2 At, float Angle, Vector2 Scale, Color Color)[] parts =
        [
            (new(-0.5f, 0.3f), 0, Vector2.One, red),
            (new(0.4f, 0.2f), 120, new(-1, 1), new(0, 1, 0)),
            (new(0.1f, -0.5f), -30, new(1.5f), new(0, 0, 1)),
        ];
        var apart = parts
            .Select(part => new SceneObject("Peg")
            {
                Position = part.At,
                Angle = part.Angle,
                Scale = part.Scale,
            })
            .ToList();
        foreach (var (part, (_, _, _, color)) in apart.Zip(parts))
            part.Add(new SpriteRenderer(peg) { Color = color });
        using var separately = new Picture(64, 64);
        camera.DrawTo(separately);
        // The objects are switched off so that they stay out of the second picture, but kept,
        // because their matrices place the layers next.
        apart.ForEach(part => part.Active = false);
        var layers = apart.Zip(parts, (part, shown) => (peg, part.ToWorld, shown.Color)).ToArray();
        // The object stands at the origin, so a layer's place in the sprite is its place in the
        // world, and the matrices of the single pegs can be used as they are.
        new SceneObject("Pegs") { Position = new(0, 0) }.Add(new SpriteRenderer(new LayeredSprite(layers)));
        using var together = new Picture(64, 64);

        camera.DrawTo(together);

        int lit = 0,
            differing = 0;
        for (int x = 0; x < 64; x++)
        for (int y = 0; y < 64; y++)
        {
            var (a, b) = (separately[x, y], together[x, y]);
            lit += a != Color.Black ? 1 : 0;
            differing +=
                MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > 0.1f ? 1 : 0;
        }
        // Two pegs cover 0.08 square units and the one scaled by 1.5 covers 0.18. At 1024 pixels
        // to a square unit that is about 350, so the lower bound fails when one of them is
        // missing.
        Assert.InRange(lit, 300, 2000);
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// Each drawing fills the same quarter, x 0 to 50 and y -50 to 0, by other means. In the third,
    /// transforms work from right to left: 25 is doubled to 50, turned to run from -50 to 0, and
    /// moved right by 50. In the fourth, a line at -25 takes its stroke from the group and covers
    /// -45 to -5. In the fifth, the even-odd rule empties the left half, which is covered twice.
    /// </summary>
    [Theory]
    [InlineData("""<circle cx="25" cy="-25" r="20" fill="#f00"/>""")]
    [InlineData("""<g fill="#f00" transform="translate(0 -50)"><polygon points="0,0 50,0 50,50 0,50"/></g>""")]
    [InlineData("""<rect width="25" height="25" fill="#f00" transform="translate(50) rotate(180) scale(2)"/>""")]
    [InlineData("""<g stroke="#f00" stroke-width="40"><path d="M0-25h50" fill="none"/></g>""")]
    [InlineData("""<path d="M-50-50H50V0H-50zM-50-50H0V0H-50z" fill="#f00" fill-rule="evenodd"/>""")]
    public void Art_is_painted_where_its_shapes_styles_and_transforms_say(string upperRightQuarter)
    {
        // Named after its art, so that the cases do not share a file.
        string name = $"quarter{upperRightQuarter.GetHashCode()}";
        host.Resources = host.Files;
        host.Files.WriteText($"Art/{name}.svg", $"""<svg viewBox="-50 -50 100 100">{upperRightQuarter}</svg>""");
        var camera = new SceneObject("Camera").Add(new Camera { Size = 0.5f });
        new SceneObject("Quarter").Add(new SpriteRenderer(name));
        using var picture = new Picture(16, 16);

        camera.DrawTo(picture);

        // The four points lie near the middle of the quarters. Pixel 12,4 is about 28, -22 in the
        // art, inside the smaller circle as well.
        Assert.Equal(
            [red, Color.Black, Color.Black, Color.Black],
            [picture[12, 4], picture[4, 4], picture[12, 12], picture[4, 12]]
        );
    }

    /// <summary>
    /// Red marks the characters stored first. They belong on the left, or on the right when the
    /// label is marked, whichever script they are in.
    /// </summary>
    [Theory]
    [InlineData("<color=#F00>II</color>II", false, true)]
    [InlineData("<color=#F00>II</color>II", true, false)]
    [InlineData("<color=#F00>אב</color>12", true, false)]
    [InlineData("<color=#F00>ab</color>cd", true, false)]
    public void Stored_characters_run_from_the_left_or_when_marked_from_the_right(
        string text,
        bool rightToLeft,
        bool redIsLeft
    )
    {
        Canvas.Create("Screen", 0).Add(new Label(text, 120) { RightToLeft = rightToLeft });
        using var picture = host.Screenshot();

        // Averages the columns that show the colour along the screen's middle row. Average throws
        // on an empty sequence, so a text that is missing there fails the test too.
        double Middle(Color color) => Enumerable.Range(0, 450).Where(x => picture[x, 400] == color).Average();
        Assert.Equal(redIsLeft, Middle(red) < Middle(Color.White));
    }

    [Theory]
    // Reads "א WWWWW iiiiiiii": the wide word comes first, and only the narrow one fits under it.
    [InlineData("WWWWW iiiiiiii")]
    // The dashes of an option and the slash of a path belong to the run's first word.
    [InlineData("----WWW iiiiiiii")]
    [InlineData("////WWW iiiiiiii")]
    public void A_stored_backwards_run_that_wraps_in_a_right_to_left_text_keeps_its_first_words_on_top(string run)
    {
        // The run is stored last character first, while the Hebrew letter before it keeps its
        // place.
        string stored = "א " + string.Concat(run.Reverse());
        Canvas.Create("Screen", 0).AddRect("Box").Sized(260, 200).Add(new Label(stored, 40) { RightToLeft = true });
        using var picture = host.Screenshot();

        // Counts the columns with ink somewhere in the given rows, a measure of how wide a line is
        // that needs no knowledge of its letters.
        int InkedColumns(int fromRow, int toRow) =>
            Enumerable
                .Range(0, 450)
                .Count(x => Enumerable.Range(fromRow, toRow - fromRow).Any(row => picture[x, row] != Color.Black));
        // Two lines of 48 pixels meet at the middle row, 400. The ranges stay clear of their
        // edges, and the upper line must be more than twice as wide, as the wide word belongs
        // there.
        Assert.True(InkedColumns(356, 398) > 2 * InkedColumns(402, 444));
    }

    [Fact]
    public void The_stop_after_a_stored_backwards_run_stays_at_the_end_of_its_sentence()
    {
        // Reads "א WWWW iiiiiiii???": the question marks end the sentence, under the narrow word.
        string run = string.Concat("WWWW iiiiiiii".Reverse());
        // If the question marks landed on the first line, it would have more inked columns than
        // the same text without them.
        Assert.Equal(InkedColumnsOfFirstLine($"א {run}"), InkedColumnsOfFirstLine($"א {run}???"));

        int InkedColumnsOfFirstLine(string stored)
        {
            var screen = Canvas.Create("Screen", 0);
            screen.AddRect("Box").Sized(260, 200).Add(new Label(stored, 40) { RightToLeft = true });
            using var picture = host.Screenshot();
            // Taken away and stepped once, or the second call would count the ink of both texts.
            screen.Destroy();
            host.Step();
            return Enumerable
                .Range(0, 450)
                .Count(x => Enumerable.Range(356, 42).Any(row => picture[x, row] != Color.Black));
        }
    }

    [Theory]
    [InlineData("<b>ab</b>", false)]
    [InlineData("<i>ab</i>", true)]
    [InlineData("<color=nonsense>ab", true)]
    [InlineData("<sprite name=\"../x\">ab", true)]
    public void Unknown_and_broken_tags_are_shown_as_text(string text, bool shown)
    {
        var screen = Canvas.Create("Screen", 0);

        // A tag shown as text makes the label clearly wider than a plain ab. The margin of 5 keeps
        // a small difference, such as that of bold letters, from counting.
        Assert.Equal(shown, screen.Add(new Label(text)).TextSize.X > screen.Add(new Label("ab")).TextSize.X + 5);
    }

    [Theory]
    [InlineData("7", true)]
    [InlineData("8", false)]
    public void A_label_over_one_alike_in_its_place_is_drawn_once(string second, bool once)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        new SceneObject("First").Add(new Label("7", 0.8f) { Color = red });
        // Drawn before the second label exists, so it shows what one label alone looks like.
        using var single = new Picture(64, 64);
        camera.DrawTo(single);
        new SceneObject("Second").Add(new Label(second, 0.8f) { Color = red });
        using var both = new Picture(64, 64);

        camera.DrawTo(both);

        int differing = 0;
        for (int x = 0; x < 64; x++)
        for (int y = 0; y < 64; y++)
            differing += single[x, y] != both[x, y] ? 1 : 0;
        // Blending the same smoothed edges twice would change their pixels, so equal pictures show
        // that the 7 was drawn once. The 8 must leave a difference, or a label would be missing.
        Assert.Equal(once, differing == 0);
    }

    [Fact]
    public void A_label_tells_the_share_of_its_size_at_which_it_is_drawn()
    {
        var screen = Canvas.Create("Screen", 0);
        var fitting = screen.AddRect("Wide").Sized(400, 60).Add(new Label("Wonderful", 30));
        var squeezed = screen.AddRect("Narrow").Sized(100, 60).Add(new Label("Wonderful", 30));

        Assert.Equal(1, fitting.ShownScale);
        Assert.InRange(squeezed.ShownScale, 0.55f, 0.99f);
        // TextSize is the size as shown, so the unsqueezed width times the scale has to give the
        // squeezed one.
        Assert.Equal(fitting.TextSize.X * squeezed.ShownScale, squeezed.TextSize.X, 0.01f);
    }

    /// <summary>It shrinks in steps, and then takes back what the last step took beyond the need.</summary>
    [Theory]
    [InlineData(0.97f)]
    [InlineData(0.8f)]
    [InlineData(0.72f)]
    public void A_label_that_shrinks_keeps_nearly_the_largest_size_that_fits(float room)
    {
        var screen = Canvas.Create("Screen", 0);
        // The width at full size, measured where there is room to spare, lets the next box be made
        // an exact share of it.
        float natural = screen.AddRect("Wide").Sized(400, 60).Add(new Label("Wonderful", 30)).TextSize.X;
        var squeezed = screen.AddRect("Narrow").Sized(natural * room, 60).Add(new Label("Wonderful", 30));

        // For a room of 0.8 the scale has to lie between 0.79 and 0.801: at most a hundredth is
        // given away, and the text does not outgrow its box.
        Assert.InRange(squeezed.ShownScale, room - 0.01f, room + 0.001f);
    }

    [Theory]
    [InlineData("Wonderful", false)]
    [InlineData("Supercalifragilisticexpialidocious", true)]
    public void A_long_word_shrinks_before_it_is_cut(string word, bool overflows)
    {
        var label = Canvas.Create("Screen", 0).AddRect("Box").Sized(100, 30).Add(new Label(word, 30));

        // Both words are too wide for the box at size 30. The shorter one fits once shrunk, while
        // the longer is still too wide at the smallest scale allowed.
        Assert.Equal(overflows, label.Overflows);
    }
}
