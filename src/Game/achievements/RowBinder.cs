using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>Makes one row from its template, fills it and places it last under its container at unit scale.</summary>
public static class RowBinder
{
    public static T? Bind<T>(Template? template, Transform? container, Action<T> fill) where T : Component
    {
        if (template?.Instantiate() is not { } row || container is null)
            return null;
        var item = row.GetComponent<T>();
        if (item is not null)
            fill(item);
        UiFormatUtils.SetParentUnitScale(row.Transform, container);
        return item;
    }
}
