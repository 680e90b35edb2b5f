namespace Quorvane.Core;

/// <summary>Typed access to the key-value store: integer, float and text entries.</summary>
public interface IPrefsStore
{
    void Set(string key, object? value);

    T Get<T>(string key, T defaultValue);

    void Delete(string key);
}
