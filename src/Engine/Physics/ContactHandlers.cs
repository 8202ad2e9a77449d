/*
 * Tells whether a type can receive contact events, by checking it against the trigger and
 * collision interfaces that the 2D and 3D contact spaces match in Notify.
 */
namespace Engine.Physics;

/// <summary>The interfaces through which contacts reach behaviours.</summary>
internal static class ContactHandlers
{
    private static readonly Type[] s_interfaces =
    [
        typeof(ITriggerEnterHandler), typeof(ITriggerStayHandler), typeof(ITriggerExitHandler),
        typeof(ICollisionEnterHandler), typeof(ICollisionStayHandler), typeof(ICollisionExitHandler),
        typeof(ITriggerEnter2DHandler), typeof(ITriggerStay2DHandler), typeof(ITriggerExit2DHandler),
        typeof(ICollisionEnter2DHandler), typeof(ICollisionStay2DHandler), typeof(ICollisionExit2DHandler),
    ];

    /// <summary>
    /// One match is enough, and interfaces inherited from a base class count too.
    /// </summary>
    public static bool AreImplementedBy(Type type) => Array.Exists(s_interfaces, handler => handler.IsAssignableFrom(type));
}
