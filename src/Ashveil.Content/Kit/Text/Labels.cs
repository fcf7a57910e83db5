namespace Ashveil.Content;

/// <summary>The kit's text.</summary>
public static class Labels
{
    extension(Box box)
    {
        /// <summary>A label that wraps and shrinks to stay inside the box; body text unless a style is given.</summary>
        public Label Text(Wording wording, TextStyle? style = null)
        {
            style ??= TextStyle.Body;
            var node = box.Group("Label").Node;
            var label = node.Add(new Label
            {
                Text = wording.Plain ?? "",
                Size = box.Size,
                FontSize = style.Size,
                Weight = style.Weight,
                Tint = style.Colour,
                Outline = style.Outline,
                Shadow = new Vector2(0, -style.Drop),
                Alignment = style.Alignment,
                Wrap = style.Wraps,
                LineHeight = 1.25f,
            });
            if (wording.Plain == null)
                node.Add(new ui_LumoText_Localization { Type = wording.Table, TextNum = wording.Row });
            return label;
        }

        /// <summary>The name of a section, over a line.</summary>
        public Label Section(Wording wording)
        {
            box.At(Pivots.Bottom, box.Width, 2).Fill(Frames.Rule, UiColours.Amber.WithAlpha(0.6f));
            return box.Text(wording, TextStyle.Heading.Left.In(UiColours.Amber) with { Size = 18 });
        }

        /// <summary>A name on the left and a value on the right; returns the value's label.</summary>
        public Label Stat(Wording name, string value = "")
        {
            var line = box.Well("Stat", padding: 0).Inset(12, 0);
            var amount = line.Right(line.Width * 0.45f).Text(value, TextStyle.Number.Right with { Size = 20 });
            line.Text(name, TextStyle.Note.Left with { Size = 18 });
            return amount;
        }

        /// <summary>A keyboard key with its letter or name.</summary>
        public Label KeyCap(string key) => box.Surface("Key", Frames.KeyCap, 2).Shift(0, 2)
            .Text(key, TextStyle.Tag.In(UiColours.Ink) with { Outline = 0, Size = 15 });
    }
}
