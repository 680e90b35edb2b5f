using System.Reflection;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Play;

/// <summary>Puts every game constant back as it was when the snapshot was taken.</summary>
internal sealed class GameConstantsSnapshot : IDisposable
{
    private readonly List<(FieldInfo Field, object? Value)> values = typeof(GameConstants)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => !field.IsInitOnly && !field.IsLiteral)
        .Select(field => (field, field.GetValue(null)))
        .ToList();

    public void Dispose()
    {
        foreach (var (field, value) in values)
            field.SetValue(null, value);
    }
}
