using System.Collections;
using System.Runtime.CompilerServices;

namespace Korvallo.Engine;

/// <summary>
/// Deep copies of subtrees. A copy is completed, remapped and parented before any of its hooks runs. It keeps the
/// name, the local pose and the active switch of its source.
/// </summary>
public static class Cloning
{
    extension(Node source)
    {
        /// <summary>A copy under a parent, or else at the root of the scene.</summary>
        public Node Clone(Node? parent = null) => Enter(source.CloneInert(), parent);

        /// <summary>A copy whose hooks already find it at the given place in the world.</summary>
        public Node Clone(Vector3 position, Quaternion rotation, Node? parent = null)
        {
            var copy = source.CloneInert();
            copy.LocalPosition = parent?.ToLocal(position) ?? position;
            copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
            return Enter(copy, parent);
        }

        /// <summary>A copy outside the scene, to be changed before it comes to life.</summary>
        public Node CloneInert()
        {
            var copier = Copier.Take();
            try
            {
                return copier.Copy(source);
            }
            finally
            {
                copier.GiveBack();
            }
        }
    }

    /// <summary>Copies the component's whole node, and returns its counterpart there.</summary>
    public static T Clone<T>(this T source, Node? parent = null)
        where T : Component
    {
        var copier = Copier.Take();
        try
        {
            var copy = copier.Copy(source.Node);
            var twin = (T)copier.Remap(source)!;
            Enter(copy, parent);
            return twin;
        }
        finally
        {
            copier.GiveBack();
        }
    }

    static Node Enter(Node copy, Node? parent)
    {
        (parent ?? Scene.Top).Add(copy);
        return copy;
    }

    sealed class Copier
    {
        /// <summary>Clearing the maps of a big tree would cost more than new ones for the small copies that follow.</summary>
        const int MostKept = 256;

        // Bubbles and coins are copied many times a second: one copier serves them all, unless a copy is under way.
        [Kept]
        static Copier? spare;

        readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        readonly List<(Component Source, Component Copy)> components = [];

        public static Copier Take()
        {
            var copier = spare ?? new();
            spare = null;
            return copier;
        }

        /// <summary>Forgets the copy, which it must not keep alive.</summary>
        public void GiveBack()
        {
            if (copies.Count > MostKept)
                return;
            copies.Clear();
            components.Clear();
            spare = this;
        }

        public Node Copy(Node source)
        {
            var root = CopyTree(source);
            foreach (var (from, to) in components)
            {
                CopyAuthored(from, to);
                (to as WidgetRect)?.Follow();
            }
            return root;
        }

        public object? Remap(object? value) =>
            value switch
            {
                null or string => value,
                _ when copies.TryGetValue(value, out var copy) => copy,
                SceneObject => value,
                Array array => RemapItems((Array)array.Clone()),
                IList when IsList(value.GetType()) => RemapItems(
                    (IList)Activator.CreateInstance(value.GetType(), value)!
                ),
                _ when AuthoredMember.Of(value.GetType()).Length > 0 => CopyPlain(value),
                _ => value,
            };

        static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

        Node CopyTree(Node source)
        {
            var copy = new Node(source.Name)
            {
                Tag = source.Tag,
                Layer = source.Layer,
                ActiveSelf = source.ActiveSelf,
                LocalPosition = source.LocalPosition,
                LocalRotation = source.LocalRotation,
                LocalScale = source.LocalScale,
            };
            copies[source] = copy;

            foreach (var component in source.ComponentSpan)
            {
                var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
                copies[component] = twin;
                components.Add((component, twin));
            }
            foreach (var child in source.ChildSpan)
                copy.Add(CopyTree(child));
            return copy;
        }

        object CopyPlain(object source)
        {
            var type = source.GetType();
            var copy = type.IsValueType
                ? RuntimeHelpers.GetObjectValue(source)
                : Activator.CreateInstance(type, nonPublic: true)!;
            copies[source] = copy;
            CopyAuthored(source, copy);
            return copy;
        }

        void CopyAuthored(object source, object copy)
        {
            foreach (var member in AuthoredMember.Of(source.GetType()))
                member.Field.SetValue(copy, Remap(member.Field.GetValue(source)));
        }

        IList RemapItems(IList items)
        {
            for (var i = 0; i < items.Count; i++)
                items[i] = Remap(items[i]);
            return items;
        }
    }
}
