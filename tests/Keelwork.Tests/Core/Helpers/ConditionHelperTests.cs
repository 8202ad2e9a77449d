/*
 * Checks ConditionHelper: its int and float comparisons, the AND over a list of conditions, their
 * initialisation and the message types a list listens for. The list tests use ScriptedCondition
 * entries, which give a fixed answer and count how often they were asked and initialised. xUnit
 * makes a new instance of the class for each test, so the constructor gives each one a fresh
 * EngineContext.
 */
using Engine.Core;
using Keelwork.Core.Helpers;
using Keelwork.Structure.GameConditions;
using Keelwork.Tests.Structure.GameConditions;
using static Keelwork.Core.Helpers.ConditionHelper.Comparison;

namespace Keelwork.Tests.Core.Helpers;

public class ConditionHelperTests
{
    /// <summary>
    /// One value below, at and above 3, in the order of the below, equal and above parameters.
    /// </summary>
    private static readonly int[] IntValues = [2, 3, 4];
    private static readonly float[] FloatValues = [2.5f, 3f, 3.5f];

    public ConditionHelperTests() => EngineContext.Current = new EngineContext();

    // Each comparison with the value below, equal to and above the reference 3.
    [Theory]
    [InlineData(ConditionHelper.Comparison.LessThan, true, false, false)]
    [InlineData(LessThanOrEqual, true, true, false)]
    [InlineData(Equal, false, true, false)]
    [InlineData(GreaterThanOrEqual, false, true, true)]
    [InlineData(GreaterThan, false, false, true)]
    [InlineData(NotEqual, true, false, true)]
    public void Every_comparison_answers_for_values_below_equal_and_above(ConditionHelper.Comparison comparison, bool below, bool equal, bool above)
    {
        Assert.Equal([below, equal, above], IntValues.Select(value => ConditionHelper.Compare(value, comparison, 3)));
        Assert.Equal([below, equal, above], FloatValues.Select(value => ConditionHelper.Compare(value, comparison, 3f)));
    }

    [Fact]
    public void Float_equality_allows_a_relative_tolerance_while_the_orderings_stay_exact()
    {
        float sum = 0.1f + 0.2f;

        Assert.True(ConditionHelper.Compare(0.3f, Equal, sum));
        Assert.False(ConditionHelper.Compare(0.3f, NotEqual, sum));
        // The expected answer comes from the plain operator, so the check holds however the sum
        // was rounded.
        Assert.Equal(0.3f <= sum, ConditionHelper.Compare(0.3f, LessThanOrEqual, sum));
        // A gap of 0.5 on a million is a ratio of 0.0000005 and counts as equal; below, a gap of
        // 0.001 on 1 is a ratio of 0.001 and does not. The smaller absolute gap is the unequal
        // one, which shows that the tolerance scales with the values.
        Assert.True(ConditionHelper.Compare(1000000f, Equal, 1000000.5f));
        Assert.False(ConditionHelper.Compare(1f, Equal, 1.001f));
        Assert.True(ConditionHelper.Compare(1f, NotEqual, 1.001f));
        // A tolerance that only scales with the operands would shrink to nothing here, so near
        // zero some absolute allowance is needed.
        Assert.True(ConditionHelper.Compare(0f, Equal, float.Epsilon));
    }

    /// <summary>
    /// A cast from int to an enum is not checked by the language, so Compare itself has to refuse
    /// such values.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_value_outside_the_six_comparisons_is_refused(int comparison)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ConditionHelper.Compare(1, (ConditionHelper.Comparison)comparison, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => ConditionHelper.Compare(1f, (ConditionHelper.Comparison)comparison, 1f));
    }

    [Theory]
    [InlineData(new bool[0], true)]
    [InlineData(new[] { true }, true)]
    [InlineData(new[] { false, true, true }, false)]
    [InlineData(new[] { true, true, false }, false)]
    [InlineData(new[] { true, true, true }, true)]
    public void A_list_is_the_AND_of_all_its_conditions_each_asked_once(bool[] answers, bool expected)
    {
        // ToList fixes the entries. A lazy Select would build new ones on each pass, and the
        // counts below would be read from conditions that were never asked.
        var list = answers.Select(ScriptedCondition.Entry).ToList();

        Assert.Equal(expected, ConditionHelper.AreAllConditionsMet(list));
        // With false, true, true the result is known after the first entry, yet all three must
        // have been asked once: the evaluation may not stop early.
        Assert.All(list, entry => Assert.Equal(1, ((ScriptedCondition)entry.Resolve()!).Asked));
    }

    [Fact]
    public void Entries_without_a_condition_are_skipped_when_initialising_and_evaluating()
    {
        var asked = ScriptedCondition.Entry(true);
        // The first two entries resolve to no condition. They stand before the scripted one, so a
        // loop that stopped at them would leave it uninitialised.
        GameConditionReference[] list = [new() { IsReference = true }, new() { ClassName = "Unknown" }, asked];
        var owner = new GameObject("owner").AddComponent<Marker>();

        ConditionHelper.InitialiseConditions(list, owner);

        Assert.True(ConditionHelper.AreAllConditionsMet(list));
        Assert.True(ConditionHelper.AreAllConditionsMet(null));
        var condition = (ScriptedCondition)asked.Resolve()!;
        Assert.Same(owner, condition.Owner);
        Assert.Equal(1, condition.Initialised);
    }

    [Fact]
    public void Lists_listen_for_the_per_frame_message_whatever_they_hold()
    {
        var types = ConditionHelper.GetListenerMessageTypes([]);
        // Overwrites the returned array to prove that the next call does not hand out the same
        // one.
        types[0] = typeof(object);

        Assert.Equal([typeof(Keelwork.Core.Messages.PerFrameMessage)], ConditionHelper.GetListenerMessageTypes([ScriptedCondition.Entry(true)]));
    }

    private sealed class Marker : Behaviour;
}
