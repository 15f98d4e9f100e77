namespace Plowtown.Content.Screens.Kit;

/// <summary>
/// The plain widgets. Each adds a child, centred on its parent, and returns the part that code drives.
/// </summary>
public static class Widgets
{
    extension(SceneObject self)
    {
        /// <summary>One line, white and outlined unless a style is given, that shrinks to fit the width.</summary>
        public Label AddText(string name, string text, float size, TextStyle? style = null, float width = 1000) => self
            .AddElement(name, width, size * 1.4f)
            .Add(new Label(text) { Size = size, Style = style ?? Lettering.White });

        /// <summary>Text that wraps inside a box, brown on a panel's paper unless a style is given.</summary>
        public Label AddParagraph(
            string name, string text, float size, float width, float height, TextStyle? style = null) =>
            self.AddElement(name, width, height)
                .Add(new Label(text) { Size = size, Style = style ?? Lettering.Brown, Wraps = true });

        public Image AddImage(string name, Sprite? sprite, float width, float height, Color? tint = null) =>
            self.AddElement(name, width, height).Add(new Image(sprite) { Color = tint ?? Color.White });

        public Image AddIcon(string name, Sprite icon, float size) =>
            self.AddElement(name, size, size).Add(new Image(icon) { KeepsAspect = true });

        public SceneObject AddPill(string name, float width, float height = 72) =>
            self.AddImage(name, Shapes.Pill(height), width, height).Object;

        /// <summary>A pill with an icon over its left end and an amount beside it.</summary>
        public SceneObject AddCounter(string name, Sprite icon, out Label amount, float width = 250, float height = 72)
        {
            var pill = self.AddPill(name, width, height);
            pill.AddIcon("Icon", icon, height * 1.25f).Anchored(Anchor.Left, height * 0.36f);
            amount = pill.AddText("Amount", "0", height * 0.6f, width: width - height * 1.4f).At(height * 0.42f, 0);
            return pill;
        }

        /// <summary>A progress bar; set the fill amount of <paramref name="fill"/>.</summary>
        public SceneObject AddBar(string name, float width, float height, out Image fill, Gloss? gloss = null)
        {
            const float inset = 7;
            var track = self.AddImage(name, Shapes.Card(0x36438F, height / 2, Shapes.InkHex), width, height).Object;
            var (fillWidth, fillHeight) = (width - 2 * inset, height - 2 * inset);
            fill = track.AddImage("Fill", Shapes.BarFill(gloss ?? Gloss.Green, fillHeight), fillWidth, fillHeight);
            return track;
        }

        /// <summary>A small glossy tag, red unless a gloss is given, and round unless it is given a width.</summary>
        public SceneObject AddBadge(string name, string text, Gloss? gloss = null, float height = 64, float width = 0)
        {
            width = MathF.Max(width, height);
            var badge = self.AddImage(name, Shapes.Glossy(gloss ?? Gloss.Red, height, 0.46f), width, height).Object;
            badge.AddText("Text", text, height * 0.52f, width: width * 0.8f).At(0, height * 0.07f);
            return badge;
        }

        /// <summary>A darker field on a panel's paper.</summary>
        public SceneObject AddInset(string name, float width, float height) =>
            self.AddImage(name, Shapes.Card(0xF5DBAD, 40), width, height).Object;

        /// <summary>A white speech bubble whose tail points down; write on it in a plain style.</summary>
        public SceneObject AddBubble(string name, float width, float height)
        {
            var card = Shapes.Card(0xFFFFFF, MathF.Min(height / 2, 44), Shapes.InkHex);
            var bubble = self.AddImage(name, card, width, height).Object;
            bubble.AddImage("Tail", Shapes.BubbleTail, 64, 44).Anchored(Anchor.Bottom, 0, -12);
            return bubble;
        }
    }
}
