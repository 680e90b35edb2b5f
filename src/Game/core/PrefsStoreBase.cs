using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Base of the progress stores: picks the kind of entry (integer, float or text) from the type code of the value
/// or of the requested type. 64-bit integers are clamped to the 32-bit range; a value of none is unsupported.
/// </summary>
public abstract class PrefsStoreBase : IPrefsStore
{
    public virtual void Set(string key, object? value)
    {
        var code = Convert.GetTypeCode(value);
        Log.Info("typecode: " + code + ", " + (int)code);
        var prefs = DeviceStorage.Prefs;
        switch (value)
        {
            case short or int:
                prefs.SetInt(key, Convert.ToInt32(value));
                break;
            case long wide:
                prefs.SetInt(key, (int)Math.Clamp(wide, int.MinValue, int.MaxValue));
                break;
            case float real:
                prefs.SetFloat(key, real);
                break;
            case string text:
                prefs.SetString(key, text);
                break;
            default:
                throw new NotSupportedException("Unsupport type: " + (value?.GetType().Name ?? "none"));
        }
    }

    public virtual T Get<T>(string key, T defaultValue)
    {
        var code = Type.GetTypeCode(typeof(T));
        var prefs = DeviceStorage.Prefs;
        object? result = code switch
        {
            TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 => prefs.GetInt(key, Convert.ToInt32(defaultValue)),
            TypeCode.Single => prefs.GetFloat(key, Convert.ToSingle(defaultValue)),
            TypeCode.String => prefs.HasKey(key) ? prefs.GetString(key, defaultValue as string ?? string.Empty) : defaultValue,
            _ => throw new NotSupportedException("Unsupport type: " + typeof(T).Name + ", " + code),
        };
        return result is null ? defaultValue : (T)Convert.ChangeType(result, typeof(T));
    }

    public virtual void Delete(string key) => DeviceStorage.Prefs.DeleteKey(key);
}
