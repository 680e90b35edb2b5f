namespace Quorvane.Engine;

/// <summary>Reads a data asset: a record filled from its JSON file in the plain-record form.</summary>
internal static class DataAssets
{
    public static T? Read<T>(string file) where T : class
    {
        try
        {
            var record = Activator.CreateInstance<T>();
            JsonRecord.FromJsonOverwrite(File.ReadAllText(file), record);
            return record;
        }
        catch (JsonRecordException exception)
        {
            Log.Error($"Resources: cannot read data asset {file}: {exception.Message}");
            return null;
        }
        catch (MissingMethodException)
        {
            Log.Error($"Resources: {typeof(T).Name} has no parameterless constructor, so it cannot be a data asset");
            return null;
        }
    }
}
