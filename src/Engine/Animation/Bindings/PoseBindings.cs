/*
 * Resolves property names to bindings and collects the weighted values of a frame until they are
 * written. A clip binding calls Find and Bind once per curve while it is built, then passes each
 * sampled value to Add, which accumulates it inside the binding. Flush must follow the sampling of
 * every clip that takes part in the blend, because it writes each pending binding and resets it.
 * Sharing one binding per object and property is what lets values from different clips meet.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation.Bindings;

/// <summary>
/// The properties that the clips of one animated object write, each resolved once and shared by every clip that
/// animates it, so that two clips blend into one value; and the bindings waiting to be written this frame.
/// </summary>
internal sealed class PoseBindings(GameObject root)
{
    private readonly Dictionary<(GameObject Target, string Property), PropertyBinding> _bindings = [];
    /// <summary>
    /// One shared set of Euler angles per transform, so that its x, y and z bindings build on each
    /// other's values.
    /// </summary>
    private readonly Dictionary<Transform, EulerAngles> _angles = [];
    private readonly List<PropertyBinding> _pending = [];

    public GameObject Root { get; } = root;

    /// <summary>The object at the "/"-separated path of child names below the root; the root for an empty path.</summary>
    public GameObject? Find(string path) => path.Length == 0 ? Root : Root.Transform.Find(path)?.GameObject;

    /// <summary>The binding of <paramref name="property"/> on <paramref name="target"/>, or null with the reason.</summary>
    public PropertyBinding? Bind(GameObject target, string property, out string? problem)
    {
        problem = null;
        if (_bindings.TryGetValue((target, property), out var existing))
        {
            return existing;
        }

        var made = Make(target, property, out problem);
        if (made is not null)
        {
            // Failures are not cached, so a later Bind searches again and succeeds if the missing
            // component has been added since.
            _bindings.Add((target, property), made);
        }

        return made;
    }

    public void Add(PropertyBinding binding, float value, float weight)
    {
        // Accumulate answers true only for the first value since the last flush, which keeps a
        // binding in the pending list once however many clips add to it. Values 2 at weight 0.25
        // and 6 at weight 0.75 end as one write of (0.5 + 4.5) / 1 = 5.
        if (binding.Accumulate(value, weight))
        {
            _pending.Add(binding);
        }
    }

    public void Flush()
    {
        // Count is read again on each step, so a binding that becomes pending while another one
        // writes is still flushed in this pass; a foreach would throw on that change.
        for (int i = 0; i < _pending.Count; i++)
        {
            _pending[i].Flush();
        }

        _pending.Clear();
    }

    private PropertyBinding? Make(GameObject target, string property, out string? problem)
    {
        problem = null;
        // Only the first dot splits: "SpriteRenderer.Color.r" gives the head "SpriteRenderer" and
        // the tail "Color.r". A known head with an unsuitable tail, such as "LocalPosition.w",
        // matches no guarded case and ends at the "no property" message.
        int dot = property.IndexOf('.', StringComparison.Ordinal);
        string head = dot < 0 ? property : property[..dot];
        string tail = dot < 0 ? string.Empty : property[(dot + 1)..];
        switch (head)
        {
            case "Active" when tail.Length == 0:
                return new ActiveBinding(target);
            case "LocalPosition" or "LocalScale" when Axes.OfVector(tail) >= 0:
                return new TransformAxisBinding(target.Transform, head == "LocalScale", Axes.OfVector(tail));
            case "LocalEulerAngles" when Axes.OfVector(tail) >= 0:
                return new EulerAxisBinding(target.Transform, AnglesOf(target.Transform), Axes.OfVector(tail));
            case "CanvasGroup" when tail == "Alpha":
                return Found(target.GetComponent<CanvasGroup>(), "canvas group", out problem) is { } group ? new CanvasGroupAlphaBinding(group) : null;
        }

        // "Color.g" gives channel 1 and any other form gives -1, which the guards below reject,
        // except for a material, where it selects a named float.
        int channel = tail.StartsWith("Color.", StringComparison.Ordinal) ? Axes.OfColor(tail["Color.".Length..]) : -1;
        switch (head)
        {
            case "SpriteRenderer" when channel >= 0:
                return Found(target.GetComponent<SpriteRenderer>(), "sprite renderer", out problem) is { } sprite ? new SpriteColorBinding(sprite, channel) : null;
            case "Image" when channel >= 0:
                return Found(target.GetComponent<Image>(), "image", out problem) is { } image ? new GraphicColorBinding(image, channel) : null;
            case "Text" when channel >= 0:
                return Found(TextOf(target), "text", out problem) is { } text ? new GraphicColorBinding(text, channel) : null;
            case "Material" when tail.Length > 0:
                // The binding holds the material found here, so it does not follow a renderer that
                // is given another material later.
                var material = Found(target.GetComponent<Renderer>(), "renderer", out problem)?.Material;
                if (material is null)
                {
                    // Keeps "no renderer" when Found has already set it; "no material" is left for
                    // a renderer that exists without one.
                    problem ??= "no material";
                    return null;
                }

                return channel >= 0 ? new MaterialColorBinding(material, channel) : new MaterialFloatBinding(material, tail);
        }

        problem = $"no property '{property}'";
        return null;
    }

    private static T? Found<T>(T? component, string what, out string? problem)
        where T : class
    {
        problem = component is null ? $"no {what}" : null;
        return component;
    }

    private static Graphic? TextOf(GameObject target) =>
        (Graphic?)target.GetComponent<Text>() ?? target.GetComponent<AdvancedText>();

    private EulerAngles AnglesOf(Transform transform)
    {
        if (!_angles.TryGetValue(transform, out var angles))
        {
            // Read once, when the first rotation axis is bound. From a start of (0, 90, 0), a z
            // curve that reaches 370 writes (0, 90, 370): axes without a curve keep their starting
            // angle.
            angles = new EulerAngles(Mathematics.Rotation.ToEuler(transform.LocalRotation));
            _angles.Add(transform, angles);
        }

        return angles;
    }
}
