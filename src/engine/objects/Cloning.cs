using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Deep copies of scene objects and assets.</summary>
public static class Cloning
{
    /// <summary>Copies a template, a live object (a component stands for its whole object) or an asset.</summary>
    /// <remarks>
    /// What is <see cref="AuthoredAttribute">authored</see> is copied. References into the copied tree lead into the copy;
    /// references to anything else are shared. The copy wakes before this returns, unless it or its parent is inactive.
    /// </remarks>
    /// <param name="parent">Null puts the copy at the top of the active scene.</param>
    /// <param name="keepWorld">Reads the original's local place as a place in the world.</param>
    public static T Clone<T>(this T original, Transform? parent = null, bool keepWorld = false) where T : EngineObject
    {
        ObjectDisposedException.ThrowIf(!original.IsAlive, original);
        var copier = new Copier();
        if (original is Asset asset)
        {
            var assetCopy = (T)copier.CopyObject(asset);
            assetCopy.Name = asset.Name + "(Clone)";
            return assetCopy;
        }

        var copy = copier.CopyTree(original as SceneObject ?? (original as Component)!.SceneObject);
        copy.Name += "(Clone)";
        copy.Enter(parent, keepWorld);
        return (T)copier.CopyValue(original)!;
    }

    /// <summary>Copies a tree and leaves the copy outside every scene.</summary>
    internal static SceneObject CloneAsleep(SceneObject original) => new Copier().CopyTree(original);

    private sealed class Copier
    {
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
        private readonly List<Component> _components = [];

        public SceneObject CopyTree(SceneObject original)
        {
            var copy = CopyStructure(original, null);
            foreach (var component in _components)
            {
                CopyMembers(component, _copies[component]);
            }

            return copy;
        }

        public object? CopyValue(object? value) => value switch
        {
            null or string or Enum or Delegate or Type => value,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            EngineObject => value,
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            _ when AuthoredMember.IsPlainData(value.GetType()) => CopyObject(value),
            _ => value,
        };

        public object CopyObject(object original)
        {
            var copy = CreateLike(original);
            CopyMembers(original, copy);
            return copy;
        }

        private SceneObject CopyStructure(SceneObject original, Transform? parent)
        {
            var transform = original.Transform is RectTransform ? new RectTransform() : new Transform();
            var copy = new SceneObject(transform, original.Name) { Layer = original.Layer, Tag = original.Tag };
            copy.IsPersistent = original.IsPersistent;
            copy.SetActive(original.ActiveSelf);
            transform.SetParent(parent, keepWorld: false);
            transform.CopyPlace(original.Transform);
            _copies[original] = copy;
            _copies[original.Transform] = transform;
            foreach (var component in original.Components.Where(component => component is not Transform))
            {
                _copies[component] = copy.Add(component.GetType());
                _components.Add(component);
            }

            foreach (var child in original.Transform.Children)
            {
                CopyStructure(child.SceneObject, transform);
            }

            return copy;
        }

        private void CopyMembers(object original, object copy)
        {
            foreach (var member in AuthoredMember.Of(original.GetType()))
            {
                member.Set(copy, CopyValue(member.Get(original)));
            }
        }

        private Array CopyArray(Array original)
        {
            var copy = (Array)original.Clone();
            _copies[original] = copy;
            if (original.Rank == 1 && !original.GetType().GetElementType()!.IsPrimitive)
            {
                for (var i = 0; i < original.Length; i++)
                {
                    copy.SetValue(CopyValue(original.GetValue(i)), i);
                }
            }

            return copy;
        }

        private IList CopyList(IList original)
        {
            var copy = (IList)CreateLike(original);
            foreach (var item in original)
            {
                copy.Add(CopyValue(item));
            }

            return copy;
        }

        private IDictionary CopyMap(IDictionary original)
        {
            var copy = (IDictionary)CreateLike(original);
            foreach (DictionaryEntry entry in original)
            {
                copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
            }

            return copy;
        }

        /// <summary>A class begins afresh. A struct begins as a copy, since its value may lie in private fields.</summary>
        private object CreateLike(object original) => _copies[original] = original is ValueType
            ? RuntimeHelpers.GetObjectValue(original)
            : Activator.CreateInstance(original.GetType(), nonPublic: true)!;
    }
}
