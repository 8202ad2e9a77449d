/*
 * Checks the order and the four flags that BehaviourTraits.Of derives from a type. The private
 * classes form short inheritance chains, and each theory row names one of them with the values
 * expected for it. A row passes when the record built from its arguments equals the computed one,
 * so a change in any single value fails it.
 */
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Core;

/// <summary>A behaviour class's hooks and order as the loop reads them: its own declarations over those of the classes it derives from.</summary>
public class BehaviourTraitsTests
{
    [Theory]
    [InlineData(typeof(Plain), 0, false, false, false, false)]
    [InlineData(typeof(Updating), 0, true, false, false, false)]
    [InlineData(typeof(InheritsUpdate), 0, true, false, false, false)]
    [InlineData(typeof(OrderedLate), 5, true, true, false, false)]
    [InlineData(typeof(InheritsOrder), 5, true, true, false, false)]
    [InlineData(typeof(ReordersFixed), -3, true, true, true, false)]
    [InlineData(typeof(UpdateWithArgument), 0, false, false, false, false)]
    [InlineData(typeof(Colliding), 0, false, false, false, true)]
    [InlineData(typeof(InheritsColliding), 0, true, false, false, true)]
    public void Are_read_from_the_class_and_the_classes_it_derives_from(Type type, int order, bool update, bool lateUpdate, bool fixedUpdate, bool contacts)
    {
        Assert.Equal(new BehaviourTraits(order, update, lateUpdate, fixedUpdate, contacts), BehaviourTraits.Of(type));
    }

    private sealed class Plain : Behaviour;

    private class Updating : Behaviour
    {
        protected internal override void Update()
        {
        }
    }

    private class InheritsUpdate : Updating;

    [ExecutionOrder(5)]
    private class OrderedLate : InheritsUpdate
    {
        protected internal override void LateUpdate()
        {
        }
    }

    private class InheritsOrder : OrderedLate;

    /// <summary>
    /// The order nearest to the class wins, so -3 replaces the inherited 5, while the Update and
    /// LateUpdate overrides further up the chain still count.
    /// </summary>
    [ExecutionOrder(-3)]
    private sealed class ReordersFixed : InheritsOrder
    {
        protected internal override void FixedUpdate()
        {
        }
    }

    /// <summary>
    /// An overload that shares the hook's name but overrides nothing, so its update flag must stay
    /// false.
    /// </summary>
    private sealed class UpdateWithArgument : Behaviour
    {
        public void Update(int times) => _ = times;
    }

    private class Colliding : Behaviour, ICollisionEnterHandler
    {
        public void OnCollisionEnter(Collision collision)
        {
        }
    }

    /// <summary>
    /// The contacts flag comes from the interface on the base class, the update flag from this
    /// class's own override.
    /// </summary>
    private sealed class InheritsColliding : Colliding
    {
        protected internal override void Update()
        {
        }
    }
}
