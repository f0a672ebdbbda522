namespace Forecourt.Engine;

/// <summary>Lets a template read like the tree it builds. Every method returns the object it was called on.</summary>
public static class Authoring
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z) => target.At(new(x, y, z));

        public SceneObject At(Vector3 localPosition) => target.Set(it => it.LocalPosition = localPosition);

        public SceneObject Turned(float yaw) => target.Turned(0, yaw, 0);

        public SceneObject Turned(float x, float y, float z) => target.Set(it => it.LocalEulerAngles = new(x, y, z));

        public SceneObject Facing(Vector3 point) => target.Set(it => it.LookAt(point));

        public SceneObject Scaled(float scale) => target.Set(it => it.LocalScale = new(scale));

        public SceneObject Named(string name) => target.Set(it => it.Name = name);

        public SceneObject Tagged(string tag) => target.Set(it => it.Tag = tag);

        public SceneObject OnLayer(int layer) => target.Set(it => it.Layer = layer);

        public SceneObject Hidden() => target.Set(it => it.Active = false);

        public SceneObject Holding(params SceneObject[] children) => target.Set(it => it.Add(children));

        public SceneObject With(params Component[] components) =>
            target.Set(it => Array.ForEach(components, each => it.Attach(each)));

        /// <summary>Adds a component and hands it out for wiring further down the tree.</summary>
        public SceneObject With<T>(T component, out T added) where T : Component => target.With(added = component);

        /// <summary>Hands the object out for wiring further down the tree.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        private SceneObject Set(Action<SceneObject> change)
        {
            change(target);
            return target;
        }
    }
}
