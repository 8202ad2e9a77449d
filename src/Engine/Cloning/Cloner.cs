/*
 * Copies an object in stages: CreateShell builds the objects and empty components and records each
 * original with its copy, then a FieldCopier fills in the fields, then Place puts the finished
 * root into a scene or under a parent and wakes it. The stages must keep this order, since fields
 * can only be remapped once the copies exist, and waking needs complete data. Data assets take a
 * shorter path with no hierarchy or placement.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Scenes;
using Engine.Serialization;

namespace Engine.Cloning;

/// <summary>Copies hierarchies and data assets: every component with its saved fields, references inside the copy remapped.</summary>
internal static class Cloner
{
    public const string CloneSuffix = "(Clone)";

    /// <summary>
    /// Given a component or transform, copies its whole GameObject with the children and returns
    /// the counterpart of the one passed in. The placement arguments have no effect on a data
    /// asset.
    /// </summary>
    public static T Instantiate<T>(T original, Vector3? position, Quaternion? rotation, Transform? parent, bool worldPositionStays)
        where T : EngineObject
    {
        if (!original.IsAlive())
        {
            throw new ArgumentException("The object to copy is absent or destroyed.", nameof(original));
        }

        switch (original)
        {
            case GameObject gameObject:
                return (T)(EngineObject)CloneHierarchy(gameObject, position, rotation, parent, worldPositionStays, out _);
            case Transform transform:
                CloneHierarchy(transform.GameObject, position, rotation, parent, worldPositionStays, out var transformMap);
                return (T)transformMap.Remap(transform);
            case Component component:
                CloneHierarchy(component.GameObject, position, rotation, parent, worldPositionStays, out var componentMap);
                return (T)componentMap.Remap(component);
            case DataAsset asset:
                return (T)(EngineObject)CloneAsset(asset);
            default:
                throw new NotSupportedException($"{original.GetType().Name} objects cannot be copied.");
        }
    }

    private static DataAsset CloneAsset(DataAsset asset)
    {
        // Nothing is mapped beforehand, so engine objects the asset refers to are shared with the
        // original.
        var copy = DataAsset.CreateInstance(asset.GetType());
        var copier = new FieldCopier();
        copier.CopyFields(asset, copy);
        copy.Name = asset.Name + CloneSuffix;
        (copy as IAfterLoad)?.OnAfterLoad();
        return copy;
    }

    private static GameObject CloneHierarchy(
        GameObject source, Vector3? position, Quaternion? rotation, Transform? parent, bool worldPositionStays, out FieldCopier copier)
    {
        var director = SceneDirector.Current;
        var pairs = new List<(Component Source, Component Copy)>();
        var map = new FieldCopier();
        GameObject? root = null;
        // Only the structure is made here; pairs collects the components whose fields are still to
        // be copied.
        director.BuildTemplate(() => root = CreateShell(source, null, map, pairs));
        root!.Name = source.Name + CloneSuffix;

        // Runs after the full shell exists, so a component on the root can refer to one on a child
        // and still get the child's copy.
        foreach (var (from, to) in pairs)
        {
            map.CopyFields(from, to);
        }

        // A separate pass, so a callback that looks at another component of the copy finds its
        // fields already filled.
        foreach (var (_, to) in pairs)
        {
            (to as IAfterLoad)?.OnAfterLoad();
        }

        // Placing last also means that a parent inside the source hierarchy does not get the copy
        // included in the walk.
        Place(root, source, position, rotation, parent, worldPositionStays, director);
        copier = map;
        return root;
    }

    /// <summary>
    /// Recurses depth first, adding every object, transform and component made to the map, so that
    /// CopyFields can later redirect references to them.
    /// </summary>
    private static GameObject CreateShell(GameObject source, Transform? parent, FieldCopier map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.Name, parent)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActive(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map.Map(source, copy);
        map.Map(source.Transform, copy.Transform);

        for (int i = 0; i < source.ComponentCount; i++)
        {
            var component = source.ComponentAt(i);
            // The new object already has its own transform, mapped above with its local values
            // copied.
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }

            var made = copy.AttachDormant(ComponentFactory.Create(component.GetType()));
            map.Map(component, made);
            pairs.Add((component, made));
        }

        foreach (var child in source.Transform.Children)
        {
            CreateShell(child.GameObject, copy.Transform, map, pairs);
        }

        return copy;
    }

    private static void Place(
        GameObject root, GameObject source, Vector3? position, Quaternion? rotation, Transform? parent, bool worldPositionStays, SceneDirector director)
    {
        var transform = root.Transform;
        if (parent is not null)
        {
            // The scene and template state are taken from the parent before the copy is attached
            // to it.
            transform.MoveToScene(parent.GameObject.Scene, parent.GameObject.IsTemplate);
            transform.SetParentQuietly(parent);
        }
        else
        {
            var home = director.HomeForNewObject(out bool template);
            transform.MoveToScene(home, template);
            home?.AddRoot(root);
        }

        // A position brings its own rotation, identity when none is given; a rotation without a
        // position is not used.
        if (position is { } worldPosition)
        {
            transform.Position = worldPosition;
            transform.Rotation = rotation ?? Quaternion.Identity;
        }
        else if (worldPositionStays && parent is not null)
        {
            // Otherwise the copied local values stand. With an unrotated, unscaled parent at x =
            // 5, a source at local x = 1 lands at world x = 6; here it takes the source's world
            // position instead.
            transform.Position = source.Transform.Position;
            transform.Rotation = source.Transform.Rotation;
        }

        // Whether the copy is active depends on the parent it now has, so this must follow
        // parenting and precede the test below.
        root.RefreshActiveInHierarchy();
        if (root.IsLive && root.ActiveInHierarchy)
        {
            GameLoop.Current.WakeHierarchy(root);
        }
    }
}
