/*
 * Reads the process's own memory figures from Linux's /proc text files. ResidentBytes takes one
 * line of the status file, while ResidentByKind walks the smaps mappings, has KindOf name each
 * one, and sums their resident sizes under that name.
 */
namespace Quorvane.Bench;

/// <summary>
/// This process's resident memory as Linux counts it: the total, and the resident kilobytes of each kind of mapping
/// (the software GL's libraries, the runtime's, other libraries, the native heap, anonymous memory), from smaps.
/// </summary>
public static class ProcessMemory
{
    public static long ResidentBytes() => StatusKilobytes("VmRSS:") * 1024;

    /// <summary>Resident megabytes by kind of mapping, largest first.</summary>
    public static IReadOnlyList<(string Kind, double Megabytes)> ResidentByKind()
    {
        var kilobytes = new Dictionary<string, long>();
        // Carries over from a mapping's header line to the Rss line that follows it.
        var kind = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header starts with an address range such as 7f10-7f20 and has a path as its sixth
            // field, or only five fields when nothing is mapped by name. Detail lines start with a
            // label ending in a colon.
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                kind = KindOf(fields.Length > 5 ? fields[5] : "");
            else if (fields.Length >= 2 && fields[0] == "Rss:")
                kilobytes[kind] = kilobytes.GetValueOrDefault(kind) + long.Parse(fields[1]);
        }
        return kilobytes.OrderByDescending(entry => entry.Value).Select(entry => (entry.Key, entry.Value / 1024.0)).ToList();
    }

    /// <summary>
    /// The first match wins, so the order matters: a .so file under /dotnet/ counts as runtime, and
    /// only libraries that no earlier test claims reach the last line.
    /// </summary>
    private static string KindOf(string path)
    {
        var name = Path.GetFileName(path);
        if (path == "")
            return "anonymous (GC heap, GL textures, native allocations)";
        if (path == "[heap]")
            return "native heap";
        if (name.StartsWith("libLLVM", StringComparison.Ordinal))
            return "software GL: LLVM";
        if (name.Contains("dri", StringComparison.Ordinal) || name.Contains("gallium", StringComparison.Ordinal) || name.StartsWith("libGL", StringComparison.Ordinal))
            return "software GL: driver";
        if (path.Contains("/dotnet/", StringComparison.Ordinal) || name.StartsWith("System.", StringComparison.Ordinal))
            return "runtime and its assemblies";
        if (name.StartsWith("Quorvane", StringComparison.Ordinal) || name.StartsWith("Raylib", StringComparison.Ordinal) || name.StartsWith("libraylib", StringComparison.Ordinal))
            return "game and raylib";
        if (path.StartsWith('['))
            return "stack and kernel";
        return name.EndsWith(".ttf", StringComparison.Ordinal) || name.Contains(".so", StringComparison.Ordinal) ? "other libraries" : "other files";
    }

    private static long StatusKilobytes(string field)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            // For "VmRSS:   2048 kB" this drops the label, the spaces and the unit, and parses
            // 2048.
            if (line.StartsWith(field, StringComparison.Ordinal))
                return long.Parse(line.AsSpan(field.Length).Trim().TrimEnd("kB").Trim());
        }
        // Reached when no line starts with the field, so a missing figure reads as zero.
        return 0;
    }
}
