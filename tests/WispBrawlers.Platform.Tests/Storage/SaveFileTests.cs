/*
 * Writes saves into a temporary folder, damages or replaces the files, and reopens them to see
 * what was kept and what was reported. Disposing a SaveFile writes its pending changes, so the
 * tests close one before they read or alter the files. Some tests then write single values through
 * SaveDatabase, which gets bad values into an otherwise valid save. The clock tests pass in a
 * SettableDevice, whose calendar and uptime move independently.
 */
using System.Globalization;
using System.Text;

namespace WispBrawlers.Platform.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    readonly TempFolder folder = new();

    string SavePath => folder.File(SaveFile.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Both_stores_and_the_device_id_come_back_and_only_plain_values_can_be_read_in_the_file()
    {
        string deviceId;
        using (var first = SaveFile.Open(folder.Path))
        {
            deviceId = first.DeviceId;
            first.Obscured.SetString("name", "Hidden ヒーロー");
            first.Obscured.SetInt("gone", 1);
            first.Plain.SetString("gone", "too");
            // The commit puts both "gone" entries into the save first, so the deletions after it
            // must be written as changes when the file is closed.
            first.Commit();
            first.Obscured.DeleteKey("gone");
            first.Plain.DeleteAll();
            first.Plain.SetString("name", "Visible");
        }

        // The raw bytes are searched as text: a plain value can be found there, an obscured one
        // cannot.
        var onDisk = Encoding.UTF8.GetString(File.ReadAllBytes(SavePath));
        Assert.Contains("Visible", onDisk);
        Assert.DoesNotContain("Hidden", onDisk);
        using var save = SaveFile.Open(folder.Path);
        Assert.Equal(("Hidden ヒーロー", "Visible"), (save.Obscured.Read("name"), save.Plain.Read("name")));
        // One key in each store shows that the deletions reached the disk and that the same name
        // can live in both stores separately.
        Assert.Equal(["name", "name"], [.. save.Obscured.Keys, .. save.Plain.Keys]);
        Assert.Matches("^[0-9a-f]{32}$", deviceId);
        Assert.Equal((deviceId, SaveRecovery.None), (save.DeviceId, save.Status.Recovery));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("edited")]
    public void A_damaged_save_is_set_aside_each_time_and_the_last_good_copy_comes_back(string damage)
    {
        using (var first = SaveFile.Open(folder.Path))
            first.Plain.SetString("coins", "1234567");

        // The second round damages the file that the first one restored. It shows that the good
        // copy survives a recovery and that the next damaged file gets number 2 without replacing
        // number 1.
        for (var time = 1; time <= 2; time++)
        {
            var good = File.ReadAllBytes(SavePath);
            // The last case changes one digit and keeps the length, so only a check of the content
            // can notice it. Latin-1 maps each byte to one character and back, which leaves all
            // other bytes as they were.
            var damaged = damage switch
            {
                "emptied" => [],
                "truncated" => good[..(good.Length / 2)],
                "garbage" => [.. good.Reverse()],
                _ => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(good).Replace("1234567", "9234567")),
            };
            File.WriteAllBytes(SavePath, damaged);

            using var save = SaveFile.Open(folder.Path);

            Assert.Equal((SaveRecovery.Restored, 1234567), (save.Status.Recovery, save.Plain.GetInt("coins")));
            Assert.Equal(damaged, File.ReadAllBytes($"{SavePath}.damaged-{time}"));
        }
    }

    [Fact]
    public void With_no_good_copy_either_the_game_starts_over_and_keeps_both_files()
    {
        File.WriteAllText(SavePath, "not a save");
        File.WriteAllText(folder.File(SaveFile.GoodCopyName), "nor this");

        using var save = SaveFile.Open(folder.Path);

        Assert.Equal(SaveRecovery.StartedOver, save.Status.Recovery);
        // Both files get the same suffix, as their base names differ. Sorting makes the result
        // independent of the order in which the folder is listed.
        Assert.Equal(["nor this", "not a save"], Directory.GetFiles(folder.Path, "*.damaged-1").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_is_reported_and_retried_with_nothing_lost()
    {
        using (var first = SaveFile.Open(folder.Path))
            first.Obscured.SetInt("gems", 3);
        using (var save = SaveFile.Open(folder.Path))
        {
            File.Delete(SavePath);
            // A folder at the save's path makes writing fail until it is removed.
            Directory.CreateDirectory(SavePath);
            save.Obscured.SetInt("coins", 7);
            save.Commit();
            // Commit does not report the failure itself; it appears in the status later, so the
            // test polls for it with a time limit.
            Assert.True(SpinWait.SpinUntil(() => save.Status.IsFailing, ChildProcess.Patience));

            Directory.Delete(SavePath);
            // No second commit is made, so the recovery has to come from the save's own retry.
            Assert.True(SpinWait.SpinUntil(() => !save.Status.IsFailing, ChildProcess.Patience));
        }

        using var reopened = SaveFile.Open(folder.Path);
        Assert.Equal(SaveRecovery.None, reopened.Status.Recovery);
        // The file holding the gems was deleted, so the retry must have written the earlier values
        // as well as the change that failed.
        Assert.Equal((3, 7), (reopened.Obscured.GetInt("gems"), reopened.Obscured.GetInt("coins")));
    }

    [Fact]
    public void The_clock_ignores_the_device_being_set_and_never_goes_behind_the_last_save()
    {
        var device = new SettableDevice();
        var start = device.Calendar;
        using (var save = SaveFile.Open(folder.Path, device))
        {
            // While a save is open its clock follows uptime only. The calendar jumps three days,
            // but one hour of uptime moves the clock by one hour.
            device.Calendar += TimeSpan.FromDays(3);
            device.Uptime += TimeSpan.FromHours(1);
            Assert.Equal(start.AddHours(1), save.Clock.GetUtcNow());
        }

        // On opening, the later of the calendar and the saved time wins. A calendar set back a
        // year yields to the stamp of start plus one hour, and one set a day ahead of the start is
        // past the stamp and is used.
        device.Calendar = start.AddYears(-1);
        using (var save = SaveFile.Open(folder.Path, device))
            Assert.Equal(start.AddHours(1), save.Clock.GetUtcNow());

        device.Calendar = start.AddDays(1);
        using (var save = SaveFile.Open(folder.Path, device))
            Assert.Equal(start.AddDays(1), save.Clock.GetUtcNow());
    }

    /// <summary>
    /// The stamps cover text, an empty value, signs, an exponent and numbers too large:
    /// long.MaxValue is more ticks than a date can hold, and the last does not fit a long at all.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("-1")]
    [InlineData("+5")]
    [InlineData("1e18")]
    [InlineData("3155378975999999999")]
    [InlineData("9223372036854775807")]
    [InlineData("99999999999999999999999")]
    public void A_time_stamp_that_cannot_be_used_starts_the_clock_from_now_and_is_named(string stamp)
    {
        var device = new SettableDevice();
        // Opening and closing creates a valid save, into which the bad stamp can then be written
        // directly.
        using (SaveFile.Open(folder.Path, device))
        {
        }
        new SaveDatabase(SavePath).Change([new(new SaveKey(SaveSection.Own, "savedAt"), stamp)]);

        // The first start reports the stamp and, on closing at the end of the round, writes a
        // usable one. The second start therefore has nothing to report.
        for (var start = 0; start < 2; start++)
        {
            // Uptime gained before opening must not be added, so the clock still equals the
            // calendar.
            device.Uptime += TimeSpan.FromHours(1);
            using var save = SaveFile.Open(folder.Path, device);

            Assert.Equal(device.Calendar, save.Clock.GetUtcNow());
            Assert.Equal(SaveRecovery.None, save.Status.Recovery);
            Assert.Equal(start == 0 ? 1 : 0, save.Status.DamagedValues.Count(damage => damage.Contains("time stamp")));
        }
    }

    [Fact]
    public void A_stamp_far_ahead_of_the_device_still_holds_the_clock_back_from_going_behind_it()
    {
        var device = new SettableDevice();
        // Being thousands of years ahead does not make a stamp damaged, since it is still a valid
        // date. The clock takes it as its start and nothing is reported.
        var ahead = new DateTimeOffset(8999, 12, 31, 0, 0, 0, TimeSpan.Zero);
        using (SaveFile.Open(folder.Path, device))
        {
        }
        new SaveDatabase(SavePath).Change([new(new SaveKey(SaveSection.Own, "savedAt"), ahead.UtcTicks.ToString(CultureInfo.InvariantCulture))]);

        using var save = SaveFile.Open(folder.Path, device);

        Assert.Equal(ahead, save.Clock.GetUtcNow());
        Assert.Empty(save.Status.DamagedValues);
    }

    /// <summary>
    /// An id is accepted only as exactly 32 lowercase hexadecimal digits. Upper case is refused,
    /// and so is a valid id with more text after it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("0123456789abcdef0123456789abcdef&x=1")]
    public void A_damaged_device_id_is_made_anew(string id)
    {
        using (SaveFile.Open(folder.Path))
        {
        }
        new SaveDatabase(SavePath).Change([new(new SaveKey(SaveSection.Own, "deviceId"), id)]);

        using var save = SaveFile.Open(folder.Path);

        Assert.Matches("^[0-9a-f]{32}$", save.DeviceId);
        Assert.Contains(save.Status.DamagedValues, damage => damage.Contains("device id"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_in_the_place_of_the_save_is_set_aside_as_damage(bool hasGoodCopy)
    {
        using (var first = SaveFile.Open(folder.Path))
            first.Plain.SetString("coins", "1234567");
        // Without the good copy nothing can be restored, so the coins read as 0 and the recovery
        // is reported as a fresh start.
        if (!hasGoodCopy)
            File.Delete(folder.File(SaveFile.GoodCopyName));
        File.Delete(SavePath);
        // This creates the save's path as a folder with another one inside. The inner folder,
        // looked for later under the new name, proves that the whole was moved and not emptied.
        Directory.CreateDirectory(Path.Combine(SavePath, "inside"));

        using (var save = SaveFile.Open(folder.Path))
        {
            Assert.Equal(hasGoodCopy ? SaveRecovery.Restored : SaveRecovery.StartedOver, save.Status.Recovery);
            Assert.Equal(hasGoodCopy ? 1234567 : 0, save.Plain.GetInt("coins"));
            // A value written after the recovery shows that the path is free again for a normal
            // save.
            save.Plain.SetString("gems", "3");
        }

        Assert.True(Directory.Exists(Path.Combine($"{SavePath}.damaged-1", "inside")));
        using var reopened = SaveFile.Open(folder.Path);
        Assert.Equal((SaveRecovery.None, 3), (reopened.Status.Recovery, reopened.Plain.GetInt("gems")));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_good_copy_is_set_aside_too()
    {
        File.WriteAllText(SavePath, "not a save");
        // Here the save is unreadable and its fallback is a folder, so recovery has to cope with
        // both and start over.
        Directory.CreateDirectory(folder.File(SaveFile.GoodCopyName));

        using var save = SaveFile.Open(folder.Path);

        Assert.Equal(SaveRecovery.StartedOver, save.Status.Recovery);
        Assert.True(Directory.Exists(folder.File(SaveFile.GoodCopyName) + ".damaged-1"));
    }

    /// <summary>
    /// A time source that stands still until a test moves it.
    /// </summary>
    sealed class SettableDevice : TimeProvider
    {
        public DateTimeOffset Calendar { get; set; } = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

        public TimeSpan Uptime { get; set; }

        /// <summary>
        /// One timestamp unit equals one TimeSpan tick, so the uptime can be returned unconverted
        /// and elapsed times come out exact.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Uptime.Ticks;

        public override DateTimeOffset GetUtcNow() => Calendar;
    }
}
