using System.Reflection;

namespace Quorvane.Core;

/// <summary>A command word of the developer console and the static method it calls.</summary>
public sealed record ConsoleCommand(string Command, string Description, MethodInfo Method)
{
    public string Usage => Command + string.Concat(Method.GetParameters().Select(parameter => " <" + parameter.ParameterType.Name + ">"));
}
