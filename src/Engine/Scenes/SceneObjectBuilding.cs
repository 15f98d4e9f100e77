/*
 * Changes one setting or adds one component per call and returns the same object, so that a build
 * function can describe a tree in one expression. Before the object enters the world, With and
 * Inactive run no component callbacks; on an object already there, they can run them at once.
 */
namespace Plowtown.Engine.Scenes;

/// <summary>Chained settings for building object trees. Placements are local.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject self)
    {
        public SceneObject At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            self.Transform.LocalPosition = position;
            return self;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            self.Transform.LocalRotation = Rotations.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            // The index reads the tag only on entry, so a tag set later does not change what
            // look-ups find.
            self.Tag = tag;
            return self;
        }

        public SceneObject OnLayer(int layer)
        {
            self.Layer = layer;
            return self;
        }

        public SceneObject Inactive()
        {
            // Set before entry, this holds back OnCreate until the object first becomes active.
            self.SetActive(false);
            return self;
        }

        /// <summary>Adds a component and returns the object, where <c>Add</c> returns the component.</summary>
        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }

        public SceneObject Showing(Mesh mesh, Material? material = null) =>
            self.With(new ModelRenderer(mesh, material));
    }
}
