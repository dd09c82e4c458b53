using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Content.Screens;

/// <summary>Adjusts a widget and returns it, so that a screen is one expression.</summary>
public static class Arranging
{
    extension(Node node)
    {
        /// <summary>Places it. Whatever the edge, it scales and turns about its middle unless it sizes itself.</summary>
        public Node At(Place place)
        {
            var sizesItself = node.Get<LineLayout>() is not null || node.Get<SizeToText>() is not null;
            var isPinned = place.AnchorMin == place.AnchorMax && place.Pivot == place.AnchorMin;
            node.Require<Rect>().Place = isPinned && !sizesItself ? place.About(0.5f, 0.5f) : place;
            return node;
        }

        public Node Sized(float width, float height) => node.At(Place.Sized(width, height));

        /// <summary>Keeps its size, and centres it on a point given as shares of its parent.</summary>
        public Node Pinned(float x, float y) =>
            node.At(new(new(x, y), new(x, y), new(0.5f), Vector2.Zero, node.Require<Rect>().Size));

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        public Node Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        /// <summary>Fades in whenever it is shown.</summary>
        public Node FadingIn(float seconds, float delaySeconds = 0) =>
            node.Having(new AlphaGroup(), new FadeTween(0, 1) { Seconds = seconds, DelaySeconds = delaySeconds });

        public Node CatchingPointer()
        {
            node.Require<Rect>().CatchesPointer = true;
            return node;
        }

        /// <summary>Lets keys press a button.</summary>
        public Node OnKeys(params Key[] keys)
        {
            node.Require<Button>().Shortcuts = keys;
            return node;
        }

        /// <summary>Hands out the node, for the screen's component to keep.</summary>
        public Node Bind(out Node bound) => bound = node;

        /// <summary>Hands out the first component of a type on the node or below it.</summary>
        public Node Bind<T>(out T component)
            where T : Component
        {
            component = node.GetInChildren<T>() ?? node.Require<T>();
            return node;
        }
    }
}
