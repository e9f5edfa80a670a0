using System.Globalization;
using Microsoft.Data.Sqlite;

namespace WispBrawlers.Platform.Storage;

/// <summary>The save of one data folder. Reads come from memory; the writes between two commits reach the disk together.</summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    public const string GoodCopyName = "save.good.db";

    const string LockName = "save.lock";
    const string DeviceIdKey = "deviceId";
    const string SavedAtKey = "savedAt";
    const int LongestQuotedValue = 40;

    // A run that started later than this could pass the last date there is in its calendar sums.
    static readonly DateTimeOffset LatestStamp = new(9000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly FileStream folderLock;
    readonly Dictionary<SaveKey, string> values;
    readonly Dictionary<SaveKey, string?> changes = [];
    readonly Store own;
    readonly SaveWriter writer;

    SaveFile(string folder, FileStream folderLock, TimeProvider device)
    {
        this.folderLock = folderLock;
        var file = new SaveDatabase(Path.Combine(folder, FileName));
        var goodCopy = new SaveDatabase(Path.Combine(folder, GoodCopyName));
        (values, var recovery) = Load(file, goodCopy);
        Status = new SaveStatus { Recovery = recovery };
        writer = new SaveWriter(file, goodCopy, new(values), Status);

        own = new Store(this, SaveSection.Own);
        Obscured = new Store(this, SaveSection.Obscured);
        Plain = new Store(this, SaveSection.Plain);
        Clock = new RunClock(device, notBefore: ReadSavedAt());
        DeviceId = ReadDeviceId();
        own.Write(DeviceIdKey, DeviceId);
    }

    public IPreferenceStore Obscured { get; }

    public IPreferenceStore Plain { get; }

    public SaveStatus Status { get; }

    /// <summary>The run's clock, which is never behind the last time saved.</summary>
    public TimeProvider Clock { get; }

    public string DeviceId { get; }

    /// <summary>Takes the folder for this process alone, making it if need be, and reads its save.</summary>
    /// <exception cref="SaveUnavailableException">The folder is in use or can't be written.</exception>
    public static SaveFile Open(string folder, TimeProvider? device = null)
    {
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SaveFile(folder, folderLock, device ?? TimeProvider.System);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or ArgumentException)
        {
            folderLock?.Dispose();
            var fault = IsSharingViolation(error) ? "is in use by another running game" : "can't be written";
            throw new SaveUnavailableException($"The data folder {folder} {fault}.", error);
        }
    }

    /// <summary>Hands the writes since the last commit to the disk, as one. Call it when a tick ends; it never waits.</summary>
    public void Commit()
    {
        if (changes.Count == 0)
            return;
        StampTime();
        writer.Submit(changes);
        changes.Clear();
    }

    /// <summary>Commits and waits for the disk. <see cref="Status"/> then says whether that worked.</summary>
    public void Dispose()
    {
        if (!folderLock.CanWrite)
            return;
        StampTime();
        Commit();
        writer.Dispose();
        folderLock.Dispose();
    }

    static (Dictionary<SaveKey, string> Values, SaveRecovery Recovery) Load(SaveDatabase file, SaveDatabase goodCopy)
    {
        if (file.Read() is { } intact)
            return (intact, SaveRecovery.None);

        var isFirstStart = !file.Exists && !goodCopy.Exists;
        var restored = goodCopy.Read();
        if (file.Exists)
            file.SetAside();
        if (restored is null && goodCopy.Exists)
            goodCopy.SetAside();
        file.Replace(restored ?? []);
        return restored is not null ? (restored, SaveRecovery.Restored) : ([], isFirstStart ? SaveRecovery.None : SaveRecovery.StartedOver);
    }

    // What a lock held elsewhere is called on Linux, macOS and Windows.
    static bool IsSharingViolation(Exception error) => error is IOException { HResult: 11 or 35 or unchecked((int)0x80070020) };

    /// <summary>When the save was last written. A stamp that can't be read is damage to that value alone: the clock starts from now.</summary>
    DateTimeOffset ReadSavedAt()
    {
        var stamp = own.GetString(SavedAtKey, "0");
        if (long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= LatestStamp.UtcTicks)
            return new DateTimeOffset(ticks, TimeSpan.Zero);
        Damaged("time stamp", stamp, "the clock starts from now");
        return DateTimeOffset.MinValue;
    }

    string ReadDeviceId()
    {
        var stored = own.Read(DeviceIdKey);
        if (stored is not null && IsDeviceId(stored))
            return stored;
        if (stored is not null)
            Damaged("device id", stored, "a new one is made");
        return Guid.NewGuid().ToString("N");
    }

    static bool IsDeviceId(string id) => id.Length == 32 && id.All(char.IsAsciiHexDigitLower);

    void Damaged(string value, string stored, string remedy)
    {
        var quoted = stored.Length > LongestQuotedValue ? stored[..LongestQuotedValue] + "..." : stored;
        Status.DamagedValues.Add($"The save's {value} \"{quoted}\" can't be used: {remedy}.");
    }

    void StampTime() => own.Write(SavedAtKey, Clock.GetUtcNow().UtcTicks.ToString(CultureInfo.InvariantCulture));

    sealed class Store(SaveFile save, SaveSection section) : IPreferenceStore
    {
        public IEnumerable<string> Keys => save.values.Keys.Where(key => key.Section == section).Select(key => key.Name);

        public string? Read(string key) => save.values.GetValueOrDefault(new SaveKey(section, key));

        public void Write(string key, string? value)
        {
            if (value == Read(key))
                return;
            var entry = new SaveKey(section, key);
            save.changes[entry] = value;
            if (value is null)
                save.values.Remove(entry);
            else
                save.values[entry] = value;
        }
    }
}
