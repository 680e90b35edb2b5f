using System.Globalization;
using System.Reflection;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The developer console: command words bound to static methods, whose typed arguments are parsed by the methods'
/// parameter types. Commands stay registered for the running engine context.
/// </summary>
public static class DeveloperConsole
{
    private static readonly ContextValue<Dictionary<string, ConsoleCommand>> Registry =
        new(static () => new Dictionary<string, ConsoleCommand>(StringComparer.Ordinal));

    private static Dictionary<string, ConsoleCommand> Commands => Registry.Value;

    public static IReadOnlyCollection<ConsoleCommand> Registered => Commands.Values;

    /// <summary>Binds a word to a static method of the type; a method that is not there is logged and nothing is bound.</summary>
    public static void RegisterCommand(string command, string description, string methodName, Type type)
    {
        var method = type.GetMethod(methodName, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static);
        if (method is null)
        {
            Log.Error("Console: " + type.Name + " has no static method " + methodName);
            return;
        }
        Commands[command] = new ConsoleCommand(command, description, method);
    }

    /// <summary>Runs one typed line and gives back what the console shows.</summary>
    public static string Execute(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
            return "";
        if (!Commands.TryGetValue(words[0], out var command))
            return "Unknown command: " + words[0];

        var parameters = command.Method.GetParameters();
        if (words.Length - 1 != parameters.Length || !TryParse(words[1..], parameters, out var arguments))
            return "Usage: " + command.Usage;

        try
        {
            command.Method.Invoke(null, arguments);
            return command.Command + ": " + command.Description;
        }
        catch (TargetInvocationException exception)
        {
            Log.Exception(exception.InnerException ?? exception);
            return command.Command + " failed: " + (exception.InnerException ?? exception).Message;
        }
    }

    private static bool TryParse(string[] words, ParameterInfo[] parameters, out object?[] arguments)
    {
        arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            try
            {
                arguments[i] = Convert.ChangeType(words[i], parameters[i].ParameterType, CultureInfo.InvariantCulture);
            }
            catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
            {
                return false;
            }
        }
        return true;
    }
}
