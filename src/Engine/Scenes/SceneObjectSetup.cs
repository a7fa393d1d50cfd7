/*
 * Each setting assigns through the object's own property at once and returns the same object as
 * its own type, so calls chain inside an initialiser without losing the subclass.
 */
namespace QHelper.Engine;

/// <summary>Chainable settings for objects being built, since an initialiser holds only their contents.</summary>
public static class SceneObjectSetup
{
    extension<T>(T target) where T : SceneObject
    {
        public T At(float x, float y, float z = 0) => target.With(() => target.LocalPosition = new Vector3(x, y, z));

        public T At(Vector2 position) => target.At(position.X, position.Y);

        // Scales depth as well, unlike the overload below: Scaled(2) gives (2, 2, 2), Scaled(2, 3)
        // gives (2, 3, 1).
        public T Scaled(float scale) => target.With(() => target.LocalScale = new Vector3(scale));

        public T Scaled(float x, float y) => target.With(() => target.LocalScale = new Vector3(x, y, 1));

        public T Inactive() => target.With(() => target.IsActive = false);

        public T OnLayer(Layer layer) => target.With(() => target.Layer = layer);

        public T Tagged(string tag) => target.With(() => target.Tag = tag);

        private T With(Action change)
        {
            change();
            return target;
        }
    }
}
