namespace Quorvane.Core;

/// <summary>Marks a plain record that may be written with <see cref="UiFormatUtils.ToJson"/>.</summary>
public interface IJsonRecord
{
}
