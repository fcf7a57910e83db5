/*
 * Tests the Skia art with the shipped fonts and icons: which glyphs exist, how widgets draw from
 * the atlas, and whether warming spares later frames any rasterising. Show puts widgets under an
 * interface root and returns a MeasuringPainter, which draws them itself and records textures,
 * raster widths and area. The warming tests share one order: warm while hidden, note the art's
 * running count of rasters, then show and draw, after which the count must not have moved. The
 * atlas tests skip the widgets and fill the atlas directly until it has to turn a page.
 */
namespace Ashveil.Tests;

public sealed class SkiaArtTests() : TestWorld(new Host { Art = new SkiaArt(ContentFiles.Shipped) })
{
    // The second text is a private-use code point, to which Unicode gives no character, so the
    // shipped fonts are expected to lack it.
    [Theory]
    [InlineData("Größe Рассвет 天亮 夜明け 새벽 รุ่งเช้า\n★ ×2", false)]
    [InlineData("\U0010FFFD", true)]
    public void A_label_knows_whether_the_fonts_have_its_characters(string text, bool lacks) =>
        Assert.Equal(lacks, new Label { Text = text }.LacksGlyph);

    [Fact]
    public void Every_text_has_its_glyphs_in_every_language()
    {
        var tables = DesignTables.Load(ContentFiles.Shipped);
        var lacking = new List<string>();
        foreach (var texts in new[] { tables.SystemTexts, tables.TalkTexts, tables.ItemTexts })
        {
            foreach (var row in texts.Rows)
            {
                for (var language = 0; language < Manager.LanguageTags.Count; language++)
                {
                    // The label is given the language as well as the text, since the same
                    // characters can take different glyphs in another language.
                    var label = new Label { Text = row.Value.In(language), Language = Manager.LanguageTags[language] };
                    if (label.LacksGlyph)
                        lacking.Add($"{texts.File} row {row.Number} in {Manager.LanguageTags[language]}");
                }
            }
        }

        Assert.Empty(lacking);
        Assert.All(Enumerable.Range(0, Manager.LanguageTags.Count), language => Assert.Null(FontHint.For(language)));
    }

    [Fact]
    public void Han_characters_take_the_forms_of_the_language()
    {
        // Both calls append to the same list, so index 0 holds the Japanese form and index 1 the
        // Chinese one. Unicode gives this character one code point for both, so only the language
        // tag can make the glyphs differ.
        var glyphs = new List<Glyph>();
        World.Host.Art.Shape("直", FontWeight.Regular, "ja", glyphs);
        World.Host.Art.Shape("直", FontWeight.Regular, "zh-CN", glyphs);
        Assert.NotEqual(glyphs[0].Id, glyphs[1].Id);
    }

    [Fact]
    public void A_wrong_picture_name_is_reported_without_drawing()
    {
        // The sprite starts with a valid name and gets the wrong one afterwards; nothing is drawn,
        // so the fault has to come without a painter.
        World.Add(new Node("Icon")).Add(new Sprite { SpriteName = "rounded" }).SpriteName = "no_such_icon";
        ExpectFault("no_such_icon");
    }

    [Fact]
    public void Unchanged_widgets_draw_from_one_texture_without_allocating()
    {
        var painter = Show(
            new Label { Text = "Dawn [FF0000]天亮", Outline = 2 },
            new Sprite { SpriteName = "rounded", Size = new Vector2(200, 50) },
            new Sprite { Size = Vector2.One });
        // The first draw may rasterise and fill caches, so only the second is measured. The
        // counter belongs to this thread, which keeps other tests running alongside out of the
        // figure.
        painter.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Text and both sprites, the one without a picture included, must come from the same atlas
        // texture.
        Assert.Single(painter.Textures);
    }

    // None ignores the amount, and an amount of 3 is held to a full 1.
    [Theory]
    [InlineData(FillKind.None, 0.25f, 1)]
    [InlineData(FillKind.Horizontal, 0.25f, 0.25f)]
    [InlineData(FillKind.Vertical, 3, 1)]
    [InlineData(FillKind.Radial, 0.375f, 0.375f)]
    public void A_filled_sprite_covers_its_share(FillKind fill, float amount, float share)
    {
        // A side of 360 interface units is one world unit, so the full sprite has an area of 1 and
        // the area drawn can be compared with the share directly.
        var painter = Show(new Sprite { SpriteName = "rounded", Size = new(360), Fill = fill, FillAmount = amount });
        painter.Draw();
        Assert.Equal(share, painter.Area, 0.001f);
    }

    [Fact]
    public void A_growing_sprite_is_rasterised_in_few_sizes_and_ends_sharp()
    {
        var sprite = new Sprite { SpriteName = "disc" };
        var painter = Show(sprite);
        sprite.Node.Add(new ScaleTween { To = new Vector3(3) });
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            painter.Draw();
        }

        // The upper bound catches a new raster for every frame of growth, the lower one a single
        // raster stretched all the way. At the end the disc, 64 pixels wide at scale 1, must have
        // been drawn at its true 192.
        Assert.InRange(painter.RasterWidths.Count, 2, 6);
        Assert.Contains(3 * 64, painter.RasterWidths);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(true, 2f)]
    public void A_warmed_label_rasterises_nothing_when_it_is_shown(bool springs, float outline)
    {
        var label = new Label { Text = "", Size = new Vector2(300, 80), FontSize = 20, Outline = outline };
        var painter = Show(label);
        // The fractional position puts glyphs between whole pixels, so the warming has to foresee
        // the same offsets that the drawing will use.
        label.Node.LocalPosition = new Vector3(17.3f, -4.6f, 0);
        if (springs)
            label.Node.Add(new ScaleTween { From = new Vector3(0.85f), Duration = 0.22f, Curve = Curve.Overshoot });
        label.Node.Active = false;
        var text = "Jump while you run to get over whatever is in the way.";

        // The text is passed in while the label is still empty and hidden, so the warming cannot
        // lean on anything drawn before.
        label.Warm(painter, text);
        var art = (SkiaArt)World.Host.Art;
        var warmed = art.Rasterised;
        label.Text = text;
        label.Node.Active = true;
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            painter.Draw();
        }

        // Without this the equality below would also hold if nothing had been warmed. The text has
        // 54 characters, so more than 27 rasters are asked for.
        Assert.True(warmed > text.Length / 2);
        Assert.Equal(warmed, art.Rasterised);
    }

    [Theory]
    [InlineData("disc", false)]
    [InlineData("disc", true)]
    [InlineData("rounded", true)]
    public void A_warmed_sprite_rasterises_nothing_when_it_is_shown(string picture, bool springs)
    {
        var sprite = new Sprite { SpriteName = picture, Size = new Vector2(150, 90) };
        var painter = Show(sprite);
        sprite.Node.LocalPosition = new Vector3(17.3f, -4.6f, 0);
        if (springs)
            sprite.Node.Add(new ScaleTween { From = new Vector3(0.85f), Duration = 0.22f, Curve = Curve.Overshoot });
        sprite.Node.Active = false;

        Assert.True(sprite.Warm(painter));
        var art = (SkiaArt)World.Host.Art;
        var warmed = art.Rasterised;
        sprite.Node.Active = true;
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            painter.Draw();
        }

        // A springing sprite passes through several sizes and needs at least two rasters, a still
        // one at least one; 12 caps what the spring may cost.
        Assert.InRange(warmed, springs ? 2 : 1, 12);
        Assert.Equal(warmed, art.Rasterised);
    }

    [Fact]
    public void A_window_opened_after_the_warming_draws_only_what_was_warmed()
    {
        var ui = InterfaceRoot.AddTo(World.Add(new Node("Scene")), "Interface", order: 0);
        var window = ui.Node.AddChild("Window");
        window.Add(new ScaleTween { From = new Vector3(0.85f), Duration = 0.22f, Curve = Curve.Overshoot });
        Widget[] widgets =
        [
            new Sprite { SpriteName = "rounded", Size = new Vector2(500, 300) },
            new Sprite { SpriteName = "disc", Size = new Vector2(48, 48) },
            new Label { Text = "Bag", FontSize = 30, Outline = 2, Size = new Vector2(200, 40) },
            new Label { Text = "1,250", FontSize = 20, Size = new Vector2(120, 30) },
        ];
        foreach (var widget in widgets)
            window.AddChild(widget.GetType().Name).Add(widget).Node.LocalPosition = new Vector3(3.3f, 1.7f, 0);
        window.Active = false;
        var painter = new MeasuringPainter(ui.Camera, widgets);

        // The warming follows the renderer: a little at the start of each frame that draws the camera.
        var warmup = new ArtWarmup();
        // Nothing waits until the first Warm has seen the widgets, hence the exception for frame
        // 0. The 600 frames only keep the loop from running on: if the work is not done by then,
        // the check that nothing waits fails.
        for (var frame = 0; frame < 600 && (frame == 0 || warmup.Waiting > 0); frame++)
        {
            Step();
            warmup.BeginFrame();
            warmup.Warm(painter);
        }

        var art = (SkiaArt)World.Host.Art;
        var warmed = art.Rasterised;
        var pics = art.PicturesRasterised;
        window.Active = true;
        // The digits 9, 6 and 4 are not in the "1,250" that was there during the warming, so it
        // must have covered digits that were not yet shown.
        widgets.OfType<Label>().Last().Text = "9,064";
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            painter.Draw();
        }

        Assert.Equal(0, warmup.Waiting);
        // Pictures are compared on their own before the total, so a failure tells whether a
        // picture or a glyph was missed.
        Assert.Equal(pics, art.PicturesRasterised);
        Assert.InRange(warmed, 20, 2000);
        Assert.Equal(warmed, art.Rasterised);
    }

    [Fact]
    public void A_tall_picture_takes_only_its_own_column_of_the_atlas()
    {
        var (atlas, disc) = (World.Host.Art.AtlasFor(720)!, World.Host.Art.FindPicture("disc")!);
        atlas.Picture(disc, 100, 1000);
        // The remainder and the quotient by 7 together differ for every size, so these are 980
        // distinct rasters: 20 gives 26 and 2/300, 21 gives 20 and 3/300.
        for (var size = 20; size < 1000; size++)
            atlas.Glyph(new GlyphRaster(0, 40, 20 + (size % 7), 0, size / 7 / 300f));

        var art = (SkiaArt)World.Host.Art;
        Assert.Equal(0, art.PagesTurned);
        // If the tall picture claimed the full width of its 1000 rows, the atlas would fill far
        // faster than the pixels put into it.
        Assert.InRange(art.SmallAtlasFilled, 0.03f, 0.4f);
    }

    [Fact]
    public void A_warmed_counter_shows_any_number_without_rasterising()
    {
        var label = new Label { Text = "1,000", Size = new Vector2(120, 30), FontSize = 22, Outline = 2 };
        var painter = Show(label);
        // The characters in "anywhere" are warmed for any place in the text. That is needed
        // because digits of other widths, or one digit more as in "45,310", shift all the rest.
        label.Warm(painter, label.Text, anywhere: "0123456789,");
        var art = (SkiaArt)World.Host.Art;
        var warmed = art.Rasterised;
        foreach (var number in new[] { "1,000", "1,002", "1,003", "9,876", "45,310" })
        {
            label.Text = number;
            painter.Draw();
        }

        Assert.Equal(warmed, art.Rasterised);
    }

    [Fact]
    public void A_warmed_line_draws_wherever_its_speaker_stands()
    {
        var label = new Label { Text = "", Size = new Vector2(260, 0), FontSize = 24, Wrap = true };
        var painter = Show(label);
        var line = "Shh. Walkers. Let's not wake them.";
        // Every character of the line is warmed for any offset, since the speaker's position is
        // not known beforehand.
        label.Warm(painter, line, anywhere: line);
        var art = (SkiaArt)World.Host.Art;
        var warmed = art.Rasterised;
        label.Text = line;
        foreach (var x in new[] { 0f, 10.4f, -33.7f, 101.15f, 7.83f })
        {
            label.Node.LocalPosition = new Vector3(x, x / 3, 0);
            painter.Draw();
        }

        Assert.Equal(warmed, art.Rasterised);
    }

    [Fact]
    public void Warming_stops_short_of_a_full_atlas_and_a_new_scene_makes_room()
    {
        var art = (SkiaArt)World.Host.Art;
        var atlas = art.AtlasFor(720)!;
        var warmed = 0;
        // Each size is a new raster, so the loop ends only when Warm returns false because the
        // room left for warming is used up.
        for (var size = 40; atlas.Warm(new GlyphRaster(0, 40, size, 0, 0)); size++)
            warmed++;

        Assert.InRange(warmed, 20, 2000);
        Assert.Equal(0, art.PagesTurned);
        Assert.InRange(art.SmallAtlasFilled, 0.5f, 0.95f);

        // What a frame draws still finds room, and what was warmed stays warm.
        atlas.Glyph(new GlyphRaster(0, 41, 40, 0, 0));
        // This raster was the first one warmed, so it is found again and gives true although the
        // atlas takes no new ones.
        Assert.True(atlas.Warm(new GlyphRaster(0, 40, 40, 0, 0)));
        Assert.Equal(0, art.PagesTurned);

        atlas.MakeRoom();
        Assert.Equal(1, art.PagesTurned);
        // The size of 300 was not warmed before, so true here means that turning the page has made
        // room.
        Assert.True(atlas.Warm(new GlyphRaster(0, 40, 300, 0, 0)));
        // The new page is nearly empty, so this second call must leave it alone and keep what was
        // just warmed.
        atlas.MakeRoom();
        Assert.Equal(1, art.PagesTurned);
    }

    [Fact]
    public void A_full_atlas_leaves_the_pixels_that_the_frame_already_uses()
    {
        var (atlas, disc) = (World.Host.Art.AtlasFor(720)!, World.Host.Art.FindPicture("disc")!);
        var first = atlas.Picture(disc, 900, 900);
        // Row 450 of the texture, its first 900 pixels: the row through the middle of the picture
        // placed first.
        var middleRow = (450 * first.Texture.Width)..(450 * first.Texture.Width + 900);
        var pixels = first.Texture.Pixels[middleRow];
        // ToList matters: Select is lazy, and the five pictures must have been placed before the
        // pixels are compared. Each side from 901 to 905 is a new size, so none can reuse an
        // earlier raster.
        var later = Enumerable.Range(901, 5).Select(side => atlas.Picture(disc, side, side)).ToList();
        Assert.NotSame(first.Texture, later[^1].Texture);
        Assert.Equal(pixels, first.Texture.Pixels[middleRow]);
    }

    // In order: a rect that is never closed, no viewBox, slices of 4 from both sides that use up
    // all 8 units, and a rect at x 20 that lies outside a view 8 wide.
    [Theory]
    [InlineData("viewBox='0 0 8 8'><rect width='8' height='8'></svg>", "does not match")]
    [InlineData("><rect width='8' height='8'/></svg>", "viewBox")]
    [InlineData("viewBox='0 0 8 8' data-slice='4'><rect width='8' height='8'/></svg>", "no middle")]
    [InlineData("viewBox='0 0 8 8'><rect x='20' width='8' height='8'/></svg>", "draws nothing")]
    public void The_check_names_what_is_wrong_with_an_icon(string rest, string cause)
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.CreateSubdirectory("icons").FullName, "bad.svg");
        File.WriteAllText(file, $"<svg xmlns='http://www.w3.org/2000/svg' {rest}");
        var report = new ContentReport();
        IconShelf.Check(new ContentFiles(folder.FullName), report);
        folder.Delete(recursive: true);
        Assert.Contains(cause, Assert.Single(report.Errors).Cause);
    }

    private static MeasuringPainter Show(params Widget[] widgets)
    {
        // Each widget gets a node of its own, so a test can move, scale or hide one without
        // touching the others.
        var ui = InterfaceRoot.AddTo(World.Add(new Node("Scene")), "Interface", order: 0);
        foreach (var widget in widgets)
            ui.Node.AddChild("Widget").Add(widget);
        return new MeasuringPainter(ui.Camera, widgets);
    }

    // Stands in for the renderer and notes what the widgets send it. Its records grow with every
    // Draw and are not reset, so a test that reads Area draws only once.
    private sealed class MeasuringPainter(Camera camera, Widget[] widgets) : IPainter
    {
        public Camera Camera => camera;

        public int PixelHeight => 720;

        public HashSet<Texture?> Textures { get; } = [];

        public HashSet<int> RasterWidths { get; } = [];

        /// <summary>In square world units.</summary>
        public float Area { get; private set; }

        public void Draw()
        {
            // The widgets are drawn directly, without asking whether their nodes are active;
            // hiding them is up to the test.
            foreach (var widget in widgets)
                widget.Draw(this);
        }

        public void Mesh(Mesh mesh, Material material, in Matrix4x4 world, Colour tint) =>
            Assert.Fail("No mesh is shown.");

        public void Pieces(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds, Colour tint) =>
            Assert.Fail("No figure is shown.");

        public void Quad(
            Texture? texture, Blend blend, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
        {
            Textures.Add(texture);
            // Corners a and c lie opposite each other, so their distance in U times the texture's
            // width is the width in pixels of the raster used, whatever size it has on screen.
            RasterWidths.Add((int)MathF.Round((c.Uv.X - a.Uv.X) * texture!.Width));
            // Half the cross product of the diagonals is the area of any flat convex four-sided
            // shape, so the slanted pieces of a radial fill are counted correctly as well.
            Area += Vector3.Cross(c.Position - a.Position, d.Position - b.Position).Length() / 2;
        }
    }
}
