/*
 * Contract for checking, reading, writing and deleting files by path; ImageLoader keeps its
 * picture cache through it.
 */
namespace Quorvane.Core;

/// <summary>Whole-file operations on the device.</summary>
public interface IFileStorage
{
    bool Exists(string? path);

    void Delete(string path);

    string Load(string path);

    byte[] LoadBytes(string path);

    string Save(string? path, string? content);

    string Save(string? path, byte[]? content);
}
