/*
 * Checks which objects an ObjectDestroyer removes when they touch its collider, depending on its
 * tag and mode. ColliderStage builds the goal through the callback it is given, so tag and mode
 * are in place before any contact; MoveIn then brings a visitor into the collider. The tests run
 * two frames after that and ask IsAlive what is left.
 */
using Engine.Core;
using Keelwork.Structure.Components;
using Keelwork.Tests.Structure.Colliders;

namespace Keelwork.Tests.Structure.Components;

public class ObjectDestroyerTests
{
    /// <summary>
    /// Run for triggers and solid contacts in 3D and 2D, since the component has to respond to all
    /// four kinds.
    /// </summary>
    [Theory]
    [InlineData(ContactKind.Trigger3D)]
    [InlineData(ContactKind.Solid3D)]
    [InlineData(ContactKind.Trigger2D)]
    [InlineData(ContactKind.Solid2D)]
    public void With_the_default_tag_an_untagged_object_stays_and_an_obstacle_goes(ContactKind kind)
    {
        var stage = new ColliderStage(kind, goal => goal.AddComponent<ObjectDestroyer>(), StageLevel.None);
        var obstacle = stage.AddVisitor("obstacle", tag: "Obstacle");
        var untagged = stage.AddVisitor("untagged", tag: "Untagged");

        stage.MoveIn(obstacle);
        stage.MoveIn(untagged);
        stage.Host.RunFrames(2);

        Assert.False(obstacle.IsAlive());
        Assert.True(untagged.IsAlive());
    }

    /// <summary>
    /// Destroying the parent takes its child along, so both are gone in that row. The cast value 7
    /// matches no mode and leaves both alive.
    /// </summary>
    [Theory]
    [InlineData(ObjectDestroyMode.DestroyCollidingGameObject, "", true, false)]
    [InlineData(ObjectDestroyMode.DestroyCollidingParentGameObject, "", false, false)]
    [InlineData((ObjectDestroyMode)7, "", true, true)]
    [InlineData(ObjectDestroyMode.DestroyCollidingGameObject, "Player", true, false)]
    public void The_mode_chooses_the_object_or_its_parent_and_an_empty_tag_takes_anything(
        ObjectDestroyMode mode, string tag, bool parentSurvives, bool childSurvives)
    {
        var stage = new ColliderStage(ContactKind.Trigger3D, goal =>
        {
            var destroyer = goal.AddComponent<ObjectDestroyer>();
            destroyer.DestroyMode = mode;
            destroyer.DestroyTag = tag;
            return destroyer;
        }, StageLevel.None);
        var parent = new GameObject("Parent");
        // The parent has to be set before MoveIn, because the contact is what makes the component
        // look for it.
        stage.Visitor.Transform.SetParent(parent.Transform);

        stage.MoveIn();
        stage.Host.RunFrames(2);

        Assert.Equal(parentSurvives, parent.IsAlive());
        Assert.Equal(childSurvives, stage.Visitor.IsAlive());
    }

    /// <summary>
    /// Parent mode does not fall back to the touching object when there is no parent to destroy.
    /// </summary>
    [Fact]
    public void A_parentless_object_in_parent_mode_is_left_alone()
    {
        var stage = new ColliderStage(ContactKind.Trigger3D, goal =>
        {
            var destroyer = goal.AddComponent<ObjectDestroyer>();
            destroyer.DestroyMode = ObjectDestroyMode.DestroyCollidingParentGameObject;
            destroyer.DestroyTag = string.Empty;
            return destroyer;
        }, StageLevel.None);

        stage.MoveIn();
        stage.Host.RunFrames(2);

        Assert.True(stage.Visitor.IsAlive());
    }
}
