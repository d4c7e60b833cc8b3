namespace Coilwalker.Engine.Interface;

/// <summary>Short ways to the interface parts of a scene object.</summary>
public static class UiObjects
{
    extension(SceneObject node)
    {
        /// <summary>The object's rectangle, which is added if it has none.</summary>
        public UiRect UiRect => node.GetOrAdd<UiRect>();

        /// <summary>Whether it is drawn and hit along with its parent, rather than not at all or as a canvas of its own.</summary>
        internal bool GoesWithParent => node.Shown && node.Get<UiRect>() is not { IsScrolledAway: true } && node.Get<UiCanvas>() is null;

        /// <summary>The first enabled component of that class or interface.</summary>
        internal T? GetEnabled<T>()
            where T : class
        {
            IReadOnlyList<Component> components = node.Components;
            for (int index = 0; index < components.Count; index++)
            {
                if (components[index] is T match && components[index].Enabled)
                    return match;
            }

            return null;
        }

        internal T? GetEnabledAbove<T>()
            where T : class => node.GetEnabled<T>() ?? node.Parent?.GetEnabledAbove<T>();
    }
}
