/*
 * Lets scene code configure a node in one nested expression. Nearly all setters go through Set,
 * which changes the node's owner and returns the node itself, so a component keeps its own type
 * along the chain.
 */
namespace Brevanto.Engine.Scenes;

/// <summary>Chained setters with which a scene is declared, nested as it is drawn.</summary>
public static class SceneBuilding
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T Named(string name) => node.Set(owner => owner.Name = name);

        public T Tagged(string tag) => node.Set(owner => owner.Tag = tag);

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(owner => owner.Position = position);

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Sized(float side) => node.Sized(new Vector2(side));

        public T Sized(Vector2 size) => node.Set(owner => owner.Size = size);

        /// <summary>Makes the size follow the parent's, less a margin on each side.</summary>
        public T Filling(float marginX = 0, float marginY = 0) => node.Set(owner => owner.Inset = new(marginX, marginY));

        public T Scaled(float scale) => node.Set(owner => owner.Scale = new(scale));

        public T Rotated(float degrees) => node.Set(owner => owner.Rotation = degrees);

        // An order of its own also frees the node from its ancestors' clips, since Placement then
        // starts it from Rect.Everything; descendants without an order inherit this one.
        public T OnLayer(int sortingOrder) => node.Set(owner => owner.SortingOrder = sortingOrder);

        public T Clipping() => node.Set(owner => owner.ClipsChildren = true);

        public T Inactive() => node.Set(owner => owner.Active = false);

        public T Hidden() => node.Set(owner => owner.Visible = false);

        /// <summary>Hidden and transparent, as an object is before it fades or pops in.</summary>
        public T FadedOut() => node.Hidden().Set(owner => owner.Alpha = 0);

        // Pass components that have no object yet: a setter such as At already gives a bare
        // component its own object, and AttachTo throws on a second one.
        public T With(params Component[] components) => node.Set(owner => Array.ForEach(components, added => owner.Add(added)));

        // The children are enumerated here, once, so a lazy sequence builds each child just before
        // it is added.
        public T Holding(params IEnumerable<ISceneNode> children)
        {
            foreach (var child in children)
            {
                node.Owner.AddChild(child);
            }

            return node;
        }

        // Reading Owner creates an object for a component that has none, which is why a chain can
        // begin with a bare component.
        private T Set(Action<SceneObject> change)
        {
            change(node.Owner);
            return node;
        }
    }
}
