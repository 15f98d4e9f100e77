using Plowtown.Game.Ui;

namespace Plowtown.Content.Screens.Kit;

/// <summary>The glossy buttons. Each adds a child, centred on its parent.</summary>
public static class Buttons
{
    extension(SceneObject self)
    {
        /// <summary>A button with a text, an icon before the text, or a bare face for the caller to fill.</summary>
        public Button AddButton(
            string name, Gloss gloss, float width, float height, string? text = null, Sprite? icon = null)
        {
            var button = self.AddImage(name, Shapes.Glossy(gloss, height), width, height).Object;
            var lift = Shapes.FaceLift(height);
            var iconRoom = icon is null ? 0 : height * 0.68f;
            if (icon is not null)
            {
                button.AddIcon("Icon", icon, height * 0.58f).Anchored(Anchor.Left, height * 0.56f, lift);
            }

            if (text is not null)
            {
                button.AddText("Text", text, height * 0.45f, gloss.Text, width - iconRoom - height * 0.45f)
                    .At(iconRoom / 2, lift + height * 0.02f);
            }

            return button.Add(new Button());
        }

        /// <summary>A square button with an icon, and a caption across its lower edge when one is given.</summary>
        public Button AddIconButton(string name, Gloss gloss, Sprite icon, float size = 116, string? caption = null)
        {
            var height = size * 1.08f;
            var button = self.AddButton(name, gloss, size, height);
            var lift = Shapes.FaceLift(height) + (caption is null ? 0 : size * 0.07f);
            button.Object.AddIcon("Icon", icon, size * (caption is null ? 0.66f : 0.74f)).At(0, lift);
            if (caption is not null)
            {
                button.Object.AddText("Text", caption, size * 0.26f, width: size * 1.1f).At(0, -size * 0.35f);
            }

            return button;
        }

        public Button AddRoundButton(string name, Gloss gloss, Sprite icon, float size = 160)
        {
            var button = self.AddImage(name, Shapes.Glossy(gloss, size, 0.5f), size, size).Object;
            button.AddIcon("Icon", icon, size * 0.56f).At(0, Shapes.FaceLift(size));
            return button.Add(new Button());
        }
    }

    extension(Button self)
    {
        /// <summary>Adds the wrapper that panels attach their callbacks to.</summary>
        public MyCustomButton Wrapped() => self.Object.Add(new MyCustomButton { myButton = self });

        /// <summary>Sweeps a light across the button now and then.</summary>
        public Button Shining()
        {
            self.Object.Add(new Shine());
            return self;
        }
    }
}
