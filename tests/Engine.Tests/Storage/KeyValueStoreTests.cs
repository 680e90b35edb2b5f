/*
 * Exercises the key-value store against real files: typed reads, saving, backups, and recovery
 * from damaged files or interrupted saves. A store loads its file when constructed, so opening a
 * second one on the same folder plays the part of a restart. Save writes a .tmp file, then puts it
 * in place and keeps the previous file as .bak. Many tests begin with SaveTwoVersions, so the
 * number read back tells which of the two files was used.
 */
using System.Text;

namespace Quorvane.Engine.Tests.Storage;

using Quorvane.Engine;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases do not share a folder.
    /// </summary>
    private readonly TempFolder temp = new();
    private readonly DataFolder folder;

    public KeyValueStoreTests()
    {
        folder = new DataFolder(temp.Path);
    }

    /// <summary>
    /// Must match the name the store uses when given none, since the tests damage and inspect this
    /// path directly.
    /// </summary>
    private string StorePath => Path.Combine(temp.Path, "prefs.json");

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Saved_values_survive_a_restart()
    {
        // The values are awkward on purpose: NaN has no JSON number form, an empty string must
        // stay distinct from a missing key, and the title holds quotes, a newline and braces that
        // need correct escaping.
        var store = new KeyValueStore(folder);
        store.SetInt("coins", -42);
        store.SetFloat("volume", 0.1f);
        store.SetFloat("unset-ratio", float.NaN);
        store.SetString("empty", "");
        store.SetString("title", "Bài hát \"một\"\n{}");
        Assert.True(store.Save());

        var reopened = new KeyValueStore(folder);

        Assert.Equal(-42, reopened.GetInt("coins", 7));
        Assert.Equal(0.1f, reopened.GetFloat("volume", 1f));
        Assert.True(float.IsNaN(reopened.GetFloat("unset-ratio", 1f)));
        Assert.True(reopened.HasKey("empty"));
        Assert.Equal("", reopened.GetString("empty", "default"));
        Assert.Equal("Bài hát \"một\"\n{}", reopened.GetString("title"));
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_type_give_the_default()
    {
        var store = new KeyValueStore(folder);
        store.SetInt("count", 3);
        store.SetFloat("ratio", 0.5f);
        store.SetString("name", "x");

        Assert.False(store.HasKey("absent"));
        Assert.Equal(9, store.GetInt("absent", 9));
        Assert.Equal("fallback", store.GetString("absent", "fallback"));
        // There is no conversion between types: the int 3 read as a float gives the default 2.5,
        // not 3.
        Assert.Equal(2.5f, store.GetFloat("count", 2.5f));
        Assert.Equal(-1, store.GetInt("ratio", -1));
        Assert.Equal("", store.GetString("count"));
        Assert.Equal(4, store.GetInt("name", 4));
    }

    [Fact]
    public void Setting_a_key_with_another_type_replaces_it()
    {
        var store = new KeyValueStore(folder);
        store.SetString("level", "three");
        store.SetInt("level", 3);

        Assert.Equal(3, store.GetInt("level"));
        Assert.Equal("none", store.GetString("level", "none"));
    }

    [Fact]
    public void Changes_reach_the_disk_only_on_save()
    {
        var store = new KeyValueStore(folder);
        store.SetInt("kept", 1);
        store.SetInt("deleted", 2);
        store.Save();

        store.SetInt("unsaved", 3);
        // A fresh store sees only what is on disk, so it shows that the set value is still in
        // memory alone.
        Assert.False(new KeyValueStore(folder).HasKey("unsaved"));

        store.DeleteKey("deleted");
        store.Save();
        var afterDelete = new KeyValueStore(folder);
        Assert.Equal(1, afterDelete.GetInt("kept"));
        Assert.False(afterDelete.HasKey("deleted"));

        afterDelete.DeleteAll();
        afterDelete.Save();
        Assert.False(new KeyValueStore(folder).HasKey("kept"));
    }

    [Fact]
    public void Save_keeps_the_previous_version_as_backup()
    {
        var store = new KeyValueStore(folder);
        store.SetInt("version", 1);
        store.Save();
        store.SetInt("version", 2);
        store.Save();

        // The file list is checked before the copy below adds a third name. Copying the backup
        // lets it be opened as a store of its own, and it holds version 1.
        Assert.Equal(["prefs.json", "prefs.json.bak"], temp.FileNames());
        File.Copy(StorePath + ".bak", Path.Combine(temp.Path, "previous.json"));
        Assert.Equal(1, new KeyValueStore(folder, "previous.json").GetInt("version"));
    }

    [Theory]
    [InlineData("cut-mid-write")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("other-json")]
    public void An_unreadable_store_is_set_aside_and_the_backup_used(string damage)
    {
        SaveTwoVersions();
        var damaged = Damage(File.ReadAllBytes(StorePath), damage);
        File.WriteAllBytes(StorePath, damaged);
        using var log = new LogScope();

        var store = new KeyValueStore(folder);

        // The main file held 2 and the backup 1, so reading 1 proves that the backup was used.
        Assert.Equal(1, store.GetInt("version"));
        var aside = Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // Loading moves the damaged file aside with its bytes intact and does not write the backup
        // in its place; the main file stays absent until a save.
        Assert.False(File.Exists(StorePath));
        Assert.True(log.Capture.Contains(LogLevel.Warning, "prefs.json is unreadable"));
    }

    [Theory]
    [InlineData("{\"int\":\"2\"}")]
    [InlineData("{\"int\":2.5}")]
    [InlineData("{\"float\":true}")]
    [InlineData("{\"string\":1,\"int\":1}")]
    [InlineData("[]")]
    public void An_entry_that_does_not_read_is_dropped_alone(string malformed)
    {
        SaveTwoVersions();
        // The bad entry sits between two good ones, so reading must carry on past it. The
        // top-level version belongs to the file format and is not an entry. As the backup does
        // have an entry of that name, its absence below shows that the backup was not used.
        File.WriteAllText(StorePath, "{\"format\":\"quorvane-prefs\",\"version\":1,\"entries\":{"
            + "\"coins\":{\"int\":7},\"broken\":" + malformed + ",\"name\":{\"string\":\"Lan\"}}}");
        using var log = new LogScope();

        var store = new KeyValueStore(folder);

        Assert.Equal(7, store.GetInt("coins"));
        Assert.Equal("Lan", store.GetString("name"));
        Assert.False(store.HasKey("broken"));
        Assert.False(store.HasKey("version"));
        Assert.Empty(Directory.GetFiles(temp.Path, "*.corrupt-*"));
        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Contains("\"broken\"", warning);
    }

    [Fact]
    public void A_store_file_starting_with_a_byte_order_mark_reads()
    {
        SaveTwoVersions();
        // Puts the UTF-8 byte order mark before an otherwise unchanged file. It must load as
        // version 2 with no warning, not be mistaken for damage.
        File.WriteAllBytes(StorePath, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(StorePath)]);
        using var log = new LogScope();

        Assert.Equal(2, new KeyValueStore(folder).GetInt("version"));
        Assert.DoesNotContain(log.Capture.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Empty(Directory.GetFiles(temp.Path, "*.corrupt-*"));
    }

    [Fact]
    public void A_store_file_that_cannot_be_read_is_set_aside_and_never_replaces_the_backup()
    {
        SaveTwoVersions();
        var backup = File.ReadAllBytes(StorePath + ".bak");
        var unreadable = File.ReadAllBytes(StorePath);
        using var log = new LogScope();

        // Declared outside the using block so that the lock is released before the assertions read
        // the files.
        KeyValueStore store;
        // Another holder's exclusive lock makes the read fail with an I/O error.
        using (new FileStream(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store = new KeyValueStore(folder);

        Assert.Equal(1, store.GetInt("version"));
        var aside = Assert.Single(Directory.GetFiles(temp.Path, "prefs.json.corrupt-*"));
        Assert.Equal(unreadable, File.ReadAllBytes(aside));
        Assert.True(log.Capture.Contains(LogLevel.Warning, "cannot read prefs.json"));

        store.SetInt("version", 3);
        Assert.True(store.Save());
        // The save must leave the backup's bytes alone. Were the unreadable file turned into the
        // new backup, the last good copy would be lost.
        Assert.Equal(backup, File.ReadAllBytes(StorePath + ".bak"));
        Assert.Equal(3, new KeyValueStore(folder).GetInt("version"));
    }

    /// <summary>
    /// The huge strings are built inside the lambdas, so their 340 MB or so (170,000,000 two-byte
    /// chars) is allocated when a row runs, not when the table is made.
    /// </summary>
    public static TheoryData<string, Action<KeyValueStore>> UnwritableValues => new()
    {
        { "value too large", store => store.SetString("huge", new string('x', 170_000_000)) },
        { "key too large", store => store.SetInt(new string('k', 170_000_000), 1) },
    };

    [Theory]
    [MemberData(nameof(UnwritableValues))]
    public void A_value_too_large_to_write_fails_the_save_and_keeps_the_file(string kind, Action<KeyValueStore> setUnwritable)
    {
        SaveTwoVersions();
        var saved = File.ReadAllBytes(StorePath);
        var store = new KeyValueStore(folder);
        setUnwritable(store);
        using var log = new LogScope();

        // A value that cannot be written makes Save return false and log an error rather than
        // throw. The old file stays as it was, no .tmp is left behind, and the store in memory
        // remains usable.
        Assert.False(store.Save(), kind);

        Assert.True(log.Capture.Contains(LogLevel.Error, "saving prefs.json failed"), kind);
        Assert.Equal(saved, File.ReadAllBytes(StorePath));
        Assert.Equal(["prefs.json", "prefs.json.bak"], temp.FileNames());
        Assert.Equal(2, store.GetInt("version"));
    }

    [Fact]
    public void Without_a_readable_backup_the_store_starts_empty()
    {
        File.WriteAllText(StorePath, "{\"format\":\"quorvane-prefs\",\"vers");
        File.WriteAllText(StorePath + ".bak", "\u0001\u0002");
        using var log = new LogScope();

        var store = new KeyValueStore(folder);

        Assert.False(store.HasKey("version"));
        // The pattern matches names starting with prefs.json and also prefs.json.bak, so a count
        // of 2 means both damaged files were kept aside.
        Assert.Equal(2, Directory.GetFiles(temp.Path, "prefs.json*.corrupt-*").Length);
        store.SetInt("version", 5);
        Assert.True(store.Save());
        Assert.Equal(5, new KeyValueStore(folder).GetInt("version"));
    }

    [Fact]
    public void A_crash_before_the_replace_loses_nothing_that_was_saved()
    {
        var store = new KeyValueStore(folder);
        store.SetInt("coins", 10);
        store.Save();
        store.SetInt("coins", 99);
        // The hook runs once the .tmp file exists but before the saved file is touched. Its
        // exception passes through Save, leaving the disk as a crash at that point would.
        store.BeforeReplace = () => throw new SimulatedCrash();

        Assert.Throws<SimulatedCrash>(() => store.Save());

        Assert.True(File.Exists(StorePath + ".tmp"));
        var afterCrash = new KeyValueStore(folder);
        Assert.Equal(10, afterCrash.GetInt("coins"));

        afterCrash.SetInt("coins", 11);
        Assert.True(afterCrash.Save());
        Assert.Equal(11, new KeyValueStore(folder).GetInt("coins"));
        // The next successful save also gets rid of the leftover .tmp file.
        Assert.Equal(["prefs.json", "prefs.json.bak"], temp.FileNames());
    }

    [Fact]
    public void A_crash_between_the_renames_falls_back_to_the_last_saved_version()
    {
        SaveTwoVersions();
        // Recreates the moment when the old file has become .bak and the new one still waits as
        // .tmp. The expected 2 comes from the backup; the 3 in the .tmp file is ignored even
        // though that file is complete.
        File.Move(StorePath, StorePath + ".bak", overwrite: true);
        File.WriteAllText(StorePath + ".tmp", "{\"format\":\"quorvane-prefs\",\"version\":1,\"entries\":{\"version\":{\"int\":3}}}");

        Assert.Equal(2, new KeyValueStore(folder).GetInt("version"));
    }

    [Fact]
    public void A_file_name_that_leaves_the_data_folder_is_refused()
    {
        Assert.Throws<UnsafePathException>(() => new KeyValueStore(folder, "../prefs.json"));
    }

    /// <summary>
    /// Leaves version 2 in the main file and version 1 in the backup; the tests that call this rely
    /// on those numbers.
    /// </summary>
    private void SaveTwoVersions()
    {
        var store = new KeyValueStore(folder);
        store.SetInt("version", 1);
        store.SetString("padding", new string('x', 64));
        store.Save();
        store.SetInt("version", 2);
        store.Save();
    }

    /// <summary>
    /// The garbage follows a formula, so a failure can be repeated: i = 7 gives 259 % 251 = 8. The
    /// last damage is valid JSON of the wrong shape, which must be rejected just like broken text.
    /// </summary>
    private static byte[] Damage(byte[] file, string damage) => damage switch
    {
        "cut-mid-write" => file[..(file.Length / 2)],
        "garbage" => Enumerable.Range(0, 200).Select(i => (byte)(i * 37 % 251)).ToArray(),
        "empty" => [],
        "other-json" => Encoding.UTF8.GetBytes("[1, 2, 3]"),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    /// <summary>
    /// Assert.Throws matches the exact type, so a private exception cannot be confused with a
    /// genuine I/O failure.
    /// </summary>
    private sealed class SimulatedCrash : Exception;
}
