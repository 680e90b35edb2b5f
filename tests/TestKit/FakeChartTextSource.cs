/*
 * Serves chart texts from two dictionaries that a test fills beforehand, logging each lookup in
 * Requests.
 */
using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>Data-folder files and package texts held in memory; records what was asked for.</summary>
public sealed class FakeChartTextSource : IChartTextSource
{
    public Dictionary<string, string> DataFiles { get; } = new();

    public Dictionary<string, string> PackageTexts { get; } = new();

    /// <summary>
    /// In call order, each prefixed with "exists ", "data " or "package "; lookups that find
    /// nothing are logged too.
    /// </summary>
    public List<string> Requests { get; } = new();

    public bool DataFileExists(string fileName)
    {
        Requests.Add("exists " + fileName);
        return DataFiles.ContainsKey(fileName);
    }

    /// <summary>
    /// An absent file throws KeyNotFoundException, whereas an absent package text gives null.
    /// </summary>
    public string LoadDataText(string fileName)
    {
        Requests.Add("data " + fileName);
        return DataFiles[fileName];
    }

    public string? LoadPackageText(string path)
    {
        Requests.Add("package " + path);
        return PackageTexts.GetValueOrDefault(path);
    }
}
