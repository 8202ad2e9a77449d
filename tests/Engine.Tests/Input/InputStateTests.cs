/*
 * Checks InputState, which collects fed events and publishes them to its queries when BeginFrame
 * is called. A test feeds changes, begins a frame, then reads the answers; what is fed after
 * BeginFrame belongs to a later frame. Several changes to one key before a single frame are spread
 * over the following ones, so that short taps are not lost. Run and Answer turn such a sequence
 * into one letter per frame. The last tests read through the static facade and the log, which
 * depend on EngineContext.Current.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Input;
using InputFacade = Engine.Input.Input;

namespace Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no key state carries over
    /// between theory rows.
    /// </summary>
    private readonly InputState _input = new();

    // Events fed before each frame, frames separated by spaces: d = down, u = up, _ = nothing.
    // Answers per frame: P = pressed (and down), H = held, R = released, . = up.
    [Theory]
    [InlineData("d _ u _", "PHR.")]
    [InlineData("du _ _", "PR.")]
    [InlineData("du du _ _ _", "PRPR.")]
    [InlineData("d ud _ _", "PRPH")]
    [InlineData("d d _", "PHH")]
    [InlineData("u _", "..")]
    [InlineData("ud _", "PH")]
    [InlineData("dudud _ _ _ _", "PRPHH")]
    [InlineData("dudududu _ _ _ _", "PRPR.")]
    public void Keys_and_mouse_buttons_report_each_change_on_its_own_frame(string events, string expected)
    {
        // In "du _ _" both changes arrive before the first frame, yet the release shows on the
        // second: P, R, then up. The backlog is bounded: "dudud" shows three changes, P, R, P, and
        // then holds, because the remaining up and down cancel out. The key thus still settles in
        // the state fed last.
        string actualKey = Run(events, down => _input.SetKey(Key.Space, down), () => Answer(_input.GetKey(Key.Space), _input.GetKeyDown(Key.Space), _input.GetKeyUp(Key.Space)));
        string actualMouse = Run(events, down => _input.SetMouseButton(1, down), () => Answer(_input.GetMouseButton(1), _input.GetMouseButtonDown(1), _input.GetMouseButtonUp(1)));

        Assert.Equal(expected, actualKey);
        Assert.Equal(expected, actualMouse);
    }

    [Fact]
    public void Keys_and_buttons_are_independent()
    {
        _input.SetKey(Key.A, true);
        _input.SetMouseButton(0, true);
        _input.BeginFrame();

        Assert.True(_input.GetKey(Key.A));
        Assert.False(_input.GetKey(Key.B));
        Assert.True(_input.GetMouseButton(0));
        Assert.False(_input.GetMouseButton(2));
    }

    [Fact]
    public void Any_key_down_is_the_frame_a_key_went_down_and_ignores_mouse_buttons()
    {
        _input.SetKey(Key.A, true);
        _input.BeginFrame();
        Assert.True(_input.AnyKeyDown);

        _input.BeginFrame();
        Assert.False(_input.AnyKeyDown);

        // The earlier key press has faded by now, so a true answer could come from the mouse
        // button alone.
        _input.SetMouseButton(0, true);
        _input.BeginFrame();
        Assert.False(_input.AnyKeyDown);
    }

    [Fact]
    public void Nothing_is_reported_before_the_first_frame()
    {
        _input.SetKey(Key.A, true);
        _input.SetPointer(3f, 4f);
        _input.AddScroll(0f, 1f);

        // Fed values stay pending until BeginFrame, so the queries still give their initial
        // answers.
        Assert.False(_input.GetKey(Key.A));
        Assert.Equal(Vector2.Zero, _input.PointerPosition);
        Assert.Equal(Vector2.Zero, _input.ScrollDelta);
    }

    [Fact]
    public void Pointer_takes_the_latest_position_fed_before_the_frame()
    {
        _input.SetPointer(10f, 20f);
        _input.SetPointer(30f, 40f);
        _input.BeginFrame();
        // Fed after the frame began, so the current position must not move until the next
        // BeginFrame.
        _input.SetPointer(50f, 60f);

        Assert.Equal(new Vector2(30f, 40f), _input.PointerPosition);
        _input.BeginFrame();
        Assert.Equal(new Vector2(50f, 60f), _input.PointerPosition);
    }

    [Fact]
    public void Scroll_sums_what_was_fed_and_lasts_one_frame()
    {
        _input.AddScroll(0f, 1f);
        _input.AddScroll(0.5f, 2f);
        _input.BeginFrame();
        // Both axes add up separately: 0 + 0.5 and 1 + 2.
        Assert.Equal(new Vector2(0.5f, 3f), _input.ScrollDelta);

        _input.BeginFrame();
        Assert.Equal(Vector2.Zero, _input.ScrollDelta);
    }

    [Fact]
    public void Escape_is_the_back_key()
    {
        _input.SetKey(Key.Escape, true);
        _input.BeginFrame();
        Assert.True(_input.IsBackPressed);

        _input.BeginFrame();
        Assert.False(_input.IsBackPressed);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void Unknown_mouse_buttons_read_as_up_and_cannot_be_fed(int button)
    {
        // The rows -1 and 3 lie just outside the buttons 0 to 2. Asking about them is harmless and
        // answers false, but feeding one throws instead of being dropped.
        Assert.False(_input.GetMouseButton(button));
        Assert.False(_input.GetMouseButtonDown(button));
        Assert.False(_input.GetMouseButtonUp(button));
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.SetMouseButton(button, true));
    }

    [Fact]
    public void Unknown_keys_read_as_up_and_cannot_be_fed()
    {
        var unknown = (Key)(-1);
        Assert.False(_input.GetKey(unknown));
        Assert.False(_input.GetKeyDown((Key)10_000));
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.SetKey(unknown, true));
        // The first key is valid and the second is not, so the mapping has to check its whole
        // list.
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.SetButton("Fire", Key.A, (Key)10_000));
    }

    [Fact]
    public void Key_values_are_contiguous_from_zero()
    {
        // GetValues returns the values in sorted order, duplicates included, so a gap, a repeated
        // value or a start other than zero breaks the match with 0, 1, 2 and so on.
        Key[] keys = Enum.GetValues<Key>();
        Assert.Equal(Enumerable.Range(0, keys.Length), keys.Select(key => (int)key));
    }

    [Fact]
    public void A_virtual_button_is_down_while_any_of_its_keys_is()
    {
        _input.SetButton("Jump", Key.Space, Key.W);
        string answers = string.Empty;

        void Frame(Action feed)
        {
            feed();
            _input.BeginFrame();
            answers += Answer(_input.GetButton("Jump"), _input.GetButtonDown("Jump"), _input.GetButtonUp("Jump"));
        }

        // Space goes down: P. W joins while the button is already down: H, not a second P. Space
        // is let go but W still holds it: H. W is let go: R. Then comes an idle frame, and last a
        // key outside the mapping, both read as up.
        Frame(() => _input.SetKey(Key.Space, true));
        Frame(() => _input.SetKey(Key.W, true));
        Frame(() => _input.SetKey(Key.Space, false));
        Frame(() => _input.SetKey(Key.W, false));
        Frame(() => { });
        Frame(() => _input.SetKey(Key.A, true));

        Assert.Equal("PHHR..", answers);
    }

    [Fact]
    public void Remapping_a_button_replaces_its_keys_and_copies_them()
    {
        var keys = new[] { Key.A };
        _input.SetButton("Fire", keys);
        // Changes the caller's array after the mapping was made. The button must still listen to
        // A, so holding B does not press it.
        keys[0] = Key.B;
        _input.SetKey(Key.B, true);
        _input.BeginFrame();
        Assert.False(_input.GetButton("Fire"));

        // B is already held, so the new mapping answers true without another frame.
        _input.SetButton("Fire", Key.B);
        Assert.True(_input.GetButton("Fire"));
    }

    [Fact]
    public void An_unmapped_button_reads_as_up_and_is_logged_once()
    {
        // A fresh context gives this test its own log, and console output is switched off to keep
        // the expected error out of the test run.
        EngineContext.Current = new EngineContext();
        EngineContext.Current.Service<LogHub>().WriteToConsole = false;
        var errors = new List<string>();
        Log.MessageLogged += entry => errors.Add(entry.Text);

        Assert.False(_input.GetButton("Missing"));
        Assert.False(_input.GetButtonDown("Missing"));
        Assert.False(_input.GetButtonUp("Missing"));

        // Three different queries about the same missing name must share a single entry.
        string error = Assert.Single(errors);
        Assert.Contains("\"Missing\"", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Frames_allocate_nothing_once_warmed_up()
    {
        _input.SetButton("Jump", Key.Space);
        // The periods of 2, 3 and 5 frames make key, button and touch change in varying
        // combinations, so that the measured loop covers presses, releases and touch ends.
        void Frame(int i)
        {
            _input.SetKey(Key.Space, i % 2 == 0);
            _input.SetMouseButton(0, i % 3 == 0);
            _input.SetPointer(i, i);
            _input.AddScroll(0f, 1f);
            _input.SetTouch(1, new Vector2(i, 0f));
            if (i % 5 == 0)
            {
                _input.EndTouch(1);
            }

            _input.BeginFrame();
            _ = _input.GetButtonDown("Jump") | _input.GetKey(Key.A) | _input.GetMouseButtonUp(0);
            for (int t = 0; t < _input.TouchCount; t++)
            {
                _ = _input.GetTouch(t);
            }
        }

        // Ten frames come first so that one-time allocations, such as growing buffers, are over
        // before measuring. They include i = 0 and i = 5, which end the touch.
        for (int i = 0; i < 10; i++)
        {
            Frame(i);
        }

        // This counter covers the current thread alone, so tests running in parallel cannot
        // disturb the comparison.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            Frame(i);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Facade_reads_the_current_context()
    {
        var context = new EngineContext();
        EngineContext.Current = context;
        InputState state = context.Service<InputState>();
        state.SetKey(Key.Enter, true);
        state.SetMouseButton(2, true);
        state.SetPointer(7f, 8f);
        state.AddScroll(0f, -1f);
        state.SetTouch(4, new Vector2(1f, 2f));
        state.BeginFrame();

        Assert.True(InputFacade.GetKey(Key.Enter));
        Assert.True(InputFacade.GetKeyDown(Key.Enter));
        Assert.True(InputFacade.GetMouseButtonDown(2));
        Assert.Equal(new Vector2(7f, 8f), InputFacade.MousePosition);
        Assert.Equal(new Vector2(0f, -1f), InputFacade.MouseScrollDelta);
        Assert.Equal(1, InputFacade.TouchCount);
        Assert.Equal(4, InputFacade.GetTouch(0).FingerId);

        // A new context brings its own InputState, so the held Enter key is gone. The facade must
        // therefore look up the context on each call and not keep the first one.
        EngineContext.Current = new EngineContext();
        Assert.False(InputFacade.GetKey(Key.Enter));
    }

    /// <summary>
    /// Plays a script such as "d ud _": the changes in one group are fed back to back, then one
    /// frame begins and one letter is added. An underscore feeds nothing but still costs a frame,
    /// so the answer has as many letters as the script has groups.
    /// </summary>
    private string Run(string events, Action<bool> feed, Func<char> answer)
    {
        string answers = string.Empty;
        foreach (string frame in events.Split(' '))
        {
            foreach (char change in frame)
            {
                if (change != '_')
                {
                    feed(change == 'd');
                }
            }

            _input.BeginFrame();
            answers += answer();
        }

        return answers;
    }

    /// <summary>
    /// Pressed is tested before down because a pressed key is also down and would otherwise read as
    /// H. The assertions reject contradictory answers, which the letter alone would hide.
    /// </summary>
    private static char Answer(bool down, bool pressed, bool released)
    {
        Assert.False(pressed && !down, "pressed while not down");
        Assert.False(released && down, "released while down");
        return pressed ? 'P' : released ? 'R' : down ? 'H' : '.';
    }
}
