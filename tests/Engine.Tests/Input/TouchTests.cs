/*
 * Checks how an InputState turns raw finger changes into per-frame touches. Each test feeds
 * changes through SetTouch, EndTouch or CancelTouch, calls BeginFrame to publish them, then reads
 * TouchCount and GetTouch. The phase test drives this from a small script: Feed applies one change
 * of a frame, and Describe writes the published frame as text to compare with the expected
 * answers.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public class TouchTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits contacts
    /// from another.
    /// </summary>
    private readonly InputState _input = new();

    // Events before each frame, frames separated by spaces, events by ';':
    // s<id>:<x>,<y> = finger down or moved, e<id> = lifted, c<id> = canceled, _ = nothing.
    // Answers per frame: <id><phase letter> joined by ',', or - for no touches.
    [Theory]
    [InlineData("s1:0,0 _ s1:5,0 e1 _", "1B 1S 1M 1E -")]
    [InlineData("s1:0,0;e1 _ _", "1B 1E -")]
    [InlineData("s1:0,0;s1:4,4;e1 _", "1B 1E")]
    [InlineData("s1:0,0;e1;s1:3,3 _ _ _", "1B 1E 1B 1S")]
    [InlineData("s1:0,0 s1:0,0 e1;s1:2,2 _", "1B 1S 1E 1B")]
    [InlineData("s1:0,0;s2:1,1 c2 _", "1B,2B 1S,2C 1S")]
    [InlineData("s1:0,0 s2:1,1;e1 _", "1B 1E,2B 2S")]
    [InlineData("e5;c6 _", "- -")]
    [InlineData("s1:0,0 e1 e1;c1 _", "1B 1E - -")]
    public void Phases_follow_the_fed_contacts(string events, string expected)
    {
        var answers = new List<string>();
        foreach (string frame in events.Split(' '))
        {
            foreach (string change in frame.Split(';'))
            {
                Feed(change);
            }

            // The frame starts after its changes are fed, so they show up in the same answer. A
            // press and lift fed together still take two frames: "s1:0,0;e1 _ _" gives 1B, then
            // 1E, then nothing.
            _input.BeginFrame();
            answers.Add(Describe());
        }

        Assert.Equal(expected, string.Join(' ', answers));
    }

    [Fact]
    public void Delta_is_the_movement_since_the_previous_frame()
    {
        _input.SetTouch(3, new Vector2(10f, 10f));
        _input.BeginFrame();
        Assert.Equal(new Touch(3, new Vector2(10f, 10f), Vector2.Zero, TouchPhase.Began), _input.GetTouch(0));

        // Two moves within one frame merge: the delta runs from the last published position, 15 -
        // 10 and 14 - 10, giving (5, 4).
        _input.SetTouch(3, new Vector2(12f, 11f));
        _input.SetTouch(3, new Vector2(15f, 14f));
        _input.BeginFrame();
        Assert.Equal(new Touch(3, new Vector2(15f, 14f), new Vector2(5f, 4f), TouchPhase.Moved), _input.GetTouch(0));

        _input.EndTouch(3);
        _input.BeginFrame();
        Assert.Equal(new Touch(3, new Vector2(15f, 14f), Vector2.Zero, TouchPhase.Ended), _input.GetTouch(0));
    }

    [Fact]
    public void Contacts_beyond_the_limit_are_ignored()
    {
        // The inclusive bound feeds one finger more than MaxTouches.
        for (int id = 0; id <= InputState.MaxTouches; id++)
        {
            _input.SetTouch(id, Vector2.Zero);
        }

        _input.BeginFrame();
        Assert.Equal(InputState.MaxTouches, _input.TouchCount);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void GetTouch_refuses_indexes_outside_the_frame(int index)
    {
        // With one touch in the frame, index 0 is valid and 1 is the first past the end.
        _input.SetTouch(0, Vector2.Zero);
        _input.BeginFrame();
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.GetTouch(index));
    }

    private void Feed(string change)
    {
        if (change == "_")
        {
            return;
        }

        if (change[0] == 's')
        {
            // "s1:4,4" loses its letter and splits on both separators into "1", "4" and "4".
            string[] parts = change[1..].Split(':', ',');
            _input.SetTouch(int.Parse(parts[0], CultureInfo.InvariantCulture), new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture)));
            return;
        }

        int id = int.Parse(change[1..], CultureInfo.InvariantCulture);
        if (change[0] == 'e')
        {
            _input.EndTouch(id);
        }
        else
        {
            _input.CancelTouch(id);
        }
    }

    private string Describe()
    {
        if (_input.TouchCount == 0)
        {
            return "-";
        }

        var touches = new List<string>();
        for (int i = 0; i < _input.TouchCount; i++)
        {
            Touch touch = _input.GetTouch(i);
            // The first letter is enough because the phases used in the script start with
            // different ones.
            touches.Add($"{touch.FingerId}{touch.Phase.ToString()[0]}");
        }

        return string.Join(',', touches);
    }
}
