namespace Engine.Animation.Bindings;

/// <summary>A clip resolved against one animated object: its curves on their bindings and its events on their receivers.</summary>
/// <remarks>What cannot be resolved is reported once through the given reporter and left out.</remarks>
internal sealed class ClipBinding
{
    private readonly (PropertyBinding Binding, AnimationCurve Curve)[] _curves;
    private readonly EventCall[] _events;

    public ClipBinding(AnimationClip clip, PoseBindings pose, Action<string> report)
    {
        Clip = clip;
        var curves = new List<(PropertyBinding, AnimationCurve)>(clip.Curves.Count);
        foreach (var curve in clip.Curves)
        {
            var target = pose.Find(curve.Path);
            if (target is null)
            {
                report($"clip '{clip.Name}' animates '{curve.Path}', which is not below '{pose.Root.Name}'; that curve is left out.");
                continue;
            }

            var binding = pose.Bind(target, curve.Property, out string? problem);
            if (binding is null)
            {
                report($"clip '{clip.Name}' animates '{curve.Property}' of '{PathName(curve.Path)}', which has {problem}; that curve is left out.");
                continue;
            }

            curves.Add((binding, curve.Curve));
        }

        var events = new List<EventCall>(clip.Events.Count);
        foreach (var animationEvent in clip.Events.OrderBy(e => e.Time))
        {
            var call = EventCall.Bind(animationEvent, pose.Root);
            if (call is null)
            {
                report($"clip '{clip.Name}' calls '{animationEvent.FunctionName}' ({animationEvent.Parameter}), which no component of '{pose.Root.Name}' has; that event is left out.");
                continue;
            }

            events.Add(call);
        }

        _curves = [.. curves];
        _events = [.. events];
    }

    public AnimationClip Clip { get; }

    /// <summary>Adds every curve's value at <paramref name="clipTime"/>, with <paramref name="weight"/>, to the pose.</summary>
    public void Sample(PoseBindings pose, float clipTime, float weight)
    {
        foreach (var (binding, curve) in _curves)
        {
            pose.Add(binding, curve.Evaluate(clipTime), weight);
        }
    }

    /// <summary>
    /// Fires, in time order, every event that the playhead passes going from <paramref name="from"/> (excluded) to
    /// <paramref name="to"/> (included), in seconds since the clip started; a loop passes each event once per turn,
    /// and a ping-pong passes them backwards on every second turn. Stops when a receiver makes
    /// <paramref name="player"/> play something else.
    /// </summary>
    public void FireEvents(float from, float to, float length, bool loops, IClipPlayer player, bool pingPong = false)
    {
        if (_events.Length == 0 || to <= from)
        {
            return;
        }

        int version = player.Version;
        if (!loops || length <= 0f)
        {
            FireTurn(0f, from, Math.Min(to, length), backwards: false, length, player, version);
            return;
        }

        int last = (int)MathF.Floor(to / length);
        for (int turn = Math.Max(0, (int)MathF.Floor(from / length)); turn <= last; turn++)
        {
            if (!FireTurn(turn * length, from, to, pingPong && turn % 2 == 1, length, player, version))
            {
                return;
            }
        }
    }

    private bool FireTurn(float start, float from, float to, bool backwards, float length, IClipPlayer player, int version)
    {
        for (int i = 0; i < _events.Length; i++)
        {
            var call = backwards ? _events[^(i + 1)] : _events[i];
            float at = start + (backwards ? length - call.Time : call.Time);
            if (at > from && at <= to)
            {
                call.Fire();
                if (player.Version != version)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static string PathName(string path) => path.Length == 0 ? "the animated object" : path;
}
