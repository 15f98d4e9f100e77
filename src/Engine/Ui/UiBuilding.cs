namespace Plowtown.Engine.Ui;

/// <summary>Chained settings for building UI trees. An element is centred on its parent until it is placed.</summary>
public static class UiBuilding
{
    extension(SceneObject self)
    {
        public UiRect Rect => self.Require<UiRect>();

        /// <summary>Adds a canvas that covers the screen.</summary>
        public SceneObject AddCanvas(string name, int sortOrder = 0)
        {
            var canvas = self.AddElement(name, Screen.Width, Screen.Height)
                .With(new UiCanvas { SortOrder = sortOrder });
            canvas.Transform.Position = new Vector3(Screen.Size / 2, 0);
            return canvas;
        }

        /// <summary>
        /// Adds a canvas that stands in the world. Its elements are laid out in pixels, so many to the world unit.
        /// </summary>
        public SceneObject AddWorldCanvas(
            string name, float pixelsPerUnit = 100, bool facesCamera = true, bool isOccluded = false) => self
            .AddElement(name, 0, 0)
            .Scaled(1 / pixelsPerUnit)
            .With(new UiCanvas { IsInWorld = true, FacesCamera = facesCamera, IsOccluded = isOccluded });

        /// <summary>Adds a child with a rectangle of the given size.</summary>
        public SceneObject AddElement(string name, float width, float height)
        {
            var element = new SceneObject(name);
            element.Add(new UiRect()).Size = new Vector2(width, height);
            return self.AddChild(element).Anchored(Anchor.Center);
        }

        /// <summary>Adds a child that fills this element, up to a margin.</summary>
        public SceneObject AddStretched(string name, float margin = 0)
        {
            var element = self.AddElement(name, 0, 0);
            element.Rect.Stretch(margin);
            return element;
        }

        /// <summary>Places the element's pivot at an offset from a point of its parent.</summary>
        public SceneObject Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            self.Rect.Anchor = anchor;
            self.Rect.AnchoredPosition = new Vector2(x, y);
            return self;
        }

        public SceneObject Pivoted(float x, float y)
        {
            self.Rect.Pivot = new Vector2(x, y);
            return self;
        }

        /// <summary>Keeps the pointer from whatever lies behind the element.</summary>
        public SceneObject Blocking()
        {
            self.Rect.BlocksPointer = true;
            return self;
        }
    }

    /// <summary>
    /// The same settings on a widget's component, so that placing it and keeping it is one expression.
    /// </summary>
    extension<T>(T self) where T : Component
    {
        public T At(float x, float y)
        {
            self.Object.At(x, y);
            return self;
        }

        public T Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            self.Object.Anchored(anchor, x, y);
            return self;
        }

        public T Inactive()
        {
            self.Object.SetActive(false);
            return self;
        }
    }
}
