namespace Plowtown.Engine.Graphics;

/// <summary>Something seen in the 3D world while it is enabled: a model, particles, a line.</summary>
public abstract class Drawable : Component
{
    public abstract void Draw(IDrawList list);
}
