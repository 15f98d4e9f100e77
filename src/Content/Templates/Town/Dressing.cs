namespace Plowtown.Content.Templates.Town;

/// <summary>Short ways to stand things in the town. Places are on the parent's ground.</summary>
internal static class Dressing
{
    private const float WallHeight = 4;
    private const float LowestShadowCaster = 0.8f;
    private const float SectionLength = Models.Scenery.Fences.SectionLength;

    extension(SceneObject self)
    {
        /// <summary>Stands a mesh on the ground, wherever its own origin lies.</summary>
        public SceneObject AddProp(Mesh mesh, float x, float z, float yaw = 0, float scale = 1) => self.AddChild("Prop")
            .At(x, mesh.Bounds.Center.Y < 0.1f ? -mesh.Bounds.Min.Y * scale : 0, z).Turned(0, yaw, 0).Scaled(scale)
            .With(new ModelRenderer(mesh) { CastsShadow = mesh.Bounds.Size.Y >= LowestShadowCaster });

        /// <summary>Keeps the avatar out of a box round the object's mesh.</summary>
        public SceneObject Solid()
        {
            var bounds = self.Require<ModelRenderer>().Mesh.Bounds;
            return self.With(new BoxCollider { Center = bounds.Center, Size = bounds.Size with { Y = WallHeight } });
        }

        /// <summary>Keeps the avatar out of a circle round the object.</summary>
        public SceneObject Solid(float radius) =>
            self.With(new CapsuleCollider { Radius = radius, Height = 3 * WallHeight });

        /// <summary>An unseen wall over the rectangle between two corners.</summary>
        public SceneObject AddWall(Vector2 from, Vector2 to) => self.AddBox("Wall", from, to, isTrigger: false);

        /// <summary>A trigger over the rectangle between two corners.</summary>
        public SceneObject AddZone(string name, Vector2 from, Vector2 to) =>
            self.AddBox(name, from, to, isTrigger: true);

        /// <summary>
        /// Joins sections that run along their own +z from one point to another, stretching them to fit.
        /// </summary>
        public void AddRun(Mesh section, Vector2 from, Vector2 to)
        {
            var way = to - from;
            var count = Math.Max(1, (int)MathF.Round(way.Length() / SectionLength));
            for (var i = 0; i < count; i++)
            {
                var at = from + way * i / count;
                self.AddChild("Section").At(at.X, 0, at.Y)
                    .Turned(0, float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)), 0)
                    .Scaled(1, 1, way.Length() / count / SectionLength)
                    .Showing(section);
            }
        }

        private SceneObject AddBox(string name, Vector2 from, Vector2 to, bool isTrigger)
        {
            var (center, size) = ((from + to) / 2, Vector2.Abs(to - from));
            return self.AddChild(name).At(center.X, 0, center.Y)
                .With(new BoxCollider { Size = new(size.X, WallHeight, size.Y), IsTrigger = isTrigger });
        }
    }
}
