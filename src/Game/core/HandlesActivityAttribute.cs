/*
 * Decides which activities a handler takes: Accepts reads the attribute from the handler's runtime
 * class, base classes included, and a handler without it accepts nothing.
 */
namespace Quorvane.Core;

/// <summary>Lists the activity types a handler class accepts, matched by simple type name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class HandlesActivityAttribute : Attribute
{
    private readonly Type[] activityTypes;

    public HandlesActivityAttribute(params Type[] activityTypes)
    {
        this.activityTypes = activityTypes;
    }

    /// <summary>
    /// The simple name must be equal, so a subclass of a listed type does not match, while a
    /// same-named type from another namespace does.
    /// </summary>
    public bool CanHandle(Type activityType) =>
        activityTypes.Any(type => string.Equals(type.Name, activityType.Name, StringComparison.Ordinal));

    public static bool Accepts(IGameActivityHandler handler, IGameActivity activity)
    {
        var attribute = (HandlesActivityAttribute?)GetCustomAttribute(handler.GetType(), typeof(HandlesActivityAttribute), inherit: true);
        return attribute is not null && attribute.CanHandle(activity.GetType());
    }
}
