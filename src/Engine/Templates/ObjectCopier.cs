/*
 * Copies a scene object tree in two passes. CopyTree first builds the objects and bare components,
 * and records every source with its copy in a shared map. Copy then fills the component fields,
 * where CopyValue looks references up in that map, so a field may point at any part of the tree,
 * even one that comes later. The same map collects arrays, lists and plain objects as they are
 * met, which keeps shared references shared within the copy and ends cycles. The root stays
 * inactive until the fields are filled and the tree is placed.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// Deep-copies a live object tree. Every component field is copied except [NonSerialized] ones;
/// references to objects and components inside the tree point at their copies; arrays, lists,
/// [Serializable] classes, closures and delegates are copied the same way, so a copy never shares
/// mutable state with its source; any other reference (sprites, fonts, outside objects) is shared.
/// The copy wakes (Awake, OnEnable) only once it is complete, and an inactive source gives an inactive copy.
/// </summary>
internal static class ObjectCopier
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies the tree and places it (see <see cref="EngineObject.Place"/>) before waking it, so Awake sees its parent.</summary>
    public static SceneObject Copy(SceneObject original, Transform? parent, Vector3? position, Component? wanted, out Component? wantedCopy)
    {
        // Compares by reference, so two distinct objects that override Equals and count as equal
        // still get separate copies.
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var components = new List<(Component Source, Component Copy)>();
        var root = CopyTree(original, null, copies, components);
        foreach (var (source, copy) in components)
        {
            // CopyFields stops before Component's own fields, so the enabled state has to be
            // carried over here.
            copy.SetEnabledQuietly(source.Enabled);
            CopyFields(source, copy, typeof(Component), copies);
        }

        EngineObject.Place(root, parent, position);
        root.SetActive(original.ActiveSelf);
        // The indexer throws when the wanted component has no entry, so it must be a live
        // component of the copied tree.
        wantedCopy = wanted is null ? null : (Component)copies[wanted];
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, SceneObject? parentCopy, Dictionary<object, object> copies, List<(Component, Component)> components)
    {
        var copy = SceneObject.CreateLike(source);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Transform.CopyPlacementFrom(source.Transform);
        copies[source] = copy;
        // Transforms are mapped by hand because the component loop below skips them: the new
        // object already has its own.
        copies[source.Transform] = copy.Transform;
        if (parentCopy is null)
        {
            // Holds the whole tree inactive while it is built; Copy sets the root's real state at
            // the end.
            copy.SetActive(false);
        }
        else
        {
            copy.Transform.SetParent(parentCopy.Transform, worldPositionStays: false);
            copy.SetActiveQuietly(source.ActiveSelf);
        }

        foreach (var component in source.ComponentList)
        {
            if (component is Transform || component.Destroyed)
                continue;
            var componentCopy = copy.AddComponentQuietly(component.GetType());
            copies[component] = componentCopy;
            components.Add((component, componentCopy));
        }

        for (var i = 0; i < source.Transform.ChildCount; i++)
            CopyTree(source.Transform.GetChild(i).SceneObject, copy, copies, components);
        return copy;
    }

    private static void CopyFields(object source, object target, Type stopAt, Dictionary<object, object> copies)
    {
        // Walks up the base classes because DeclaredOnly returns one level at a time, and private
        // base fields do not show up on a derived type.
        for (var type = source.GetType(); type is not null && type != stopAt; type = type.BaseType)
        {
            foreach (var field in type.GetFields(InstanceFields))
            {
                if (field.IsDefined(typeof(NonSerializedAttribute), false))
                    continue;
                field.SetValue(target, CopyValue(field.GetValue(source), copies));
            }
        }
    }

    private static object? CopyValue(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case null:
            case string:
            case ValueType:
                return value;
            case EngineObject engineObject:
                // An object outside the tree is not in the map and comes back as itself.
                return copies.GetValueOrDefault(engineObject, engineObject);
            case Delegate callback:
                return CopyDelegate(callback, copies);
        }

        // Two fields that hold the same list get the same copied list, and an object that leads
        // back to itself stops here.
        if (copies.TryGetValue(value, out var existing))
            return existing;
        var type = value.GetType();
        if (value is Array array)
            return CopyArray(array, copies);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return CopyList((IList)value, type, copies);
        // Closure classes carry CompilerGenerated and not Serializable, so captured variables are
        // copied through this second test.
        if (type.IsDefined(typeof(SerializableAttribute), false) || type.IsDefined(typeof(CompilerGeneratedAttribute), false))
        {
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            // Recorded before its fields are copied, so a field that points back finds this copy
            // instead of recursing without end.
            copies[value] = copy;
            CopyFields(value, copy, typeof(object), copies);
            return copy;
        }

        return value;
    }

    private static Array CopyArray(Array array, Dictionary<object, object> copies)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        // Clone copies references as they are, so reference elements are replaced one by one with
        // their own copies.
        if (!array.GetType().GetElementType()!.IsValueType)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i), copies), i);
        }

        return copy;
    }

    private static IList CopyList(IList list, Type type, Dictionary<object, object> copies)
    {
        var copy = (IList)Activator.CreateInstance(type, list.Count)!;
        // Registered while still empty, for a list that contains itself through one of its items.
        copies[list] = copy;
        foreach (var item in list)
            copy.Add(CopyValue(item, copies));
        return copy;
    }

    private static Delegate? CopyDelegate(Delegate callback, Dictionary<object, object> copies)
    {
        // Rebuilds the invocation list in order. With handlers on component A inside the tree and
        // B outside it, the result calls A's copy, then B itself.
        Delegate? result = null;
        foreach (var single in callback.GetInvocationList())
        {
            var target = single.Target;
            var newTarget = target is null ? null : CopyValue(target, copies);
            // Static handlers and those with a shared target keep their delegate; the others are
            // bound to the copied target with the same method.
            var rebound = ReferenceEquals(newTarget, target) ? single : Delegate.CreateDelegate(single.GetType(), newTarget, single.Method);
            result = Delegate.Combine(result, rebound);
        }

        return result;
    }
}
