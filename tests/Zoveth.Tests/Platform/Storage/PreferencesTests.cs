/*
 * Checks that preferences survive restarts, kills, failed saves and damaged files, with their
 * types and their groups intact. Setting a value changes memory, and Save or a regular shutdown
 * brings it to the SQLite file. Tests therefore compare two views: Preferences for what the game
 * sees, and StoredRows for what is on disk at that moment. Restart closes the engine and opens the
 * same folder again, whereas a kill is imitated by copying or putting back the files as they lay
 * during the run.
 */
using System.Globalization;
using Zoveth.Headless;

namespace Zoveth.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void QuittingSavesValuesWithTheirTypesAndDeletions()
    {
        using var host = new HeadlessHost();
        // Both "wiped" and "deleted" reach the disk first, so their removal has to be saved too.
        // No Save follows the last changes, which leaves that to the restart.
        Preferences.SetInt("wiped", 1);
        Preferences.Save();
        Preferences.DeleteAll();
        Preferences.SetInt("deleted", 1);
        Preferences.Save();
        Preferences.DeleteKey("deleted");
        Preferences.SetInt("number", int.MinValue);
        Preferences.SetString("digits", "007");
        // This key would break out of a statement put together as text, so it has to travel as
        // plain data.
        Preferences.SetString("'); DROP TABLE prefs; --", "돼지");

        host.Restart();

        // SQLite hands integers back as 64 bits, hence the long.
        Assert.Equal((long)int.MinValue, StoredRows.Value(host.Data.Location, "number"));
        // Types are not converted on reading: a number asked for as a string gives the fallback,
        // and so does "007" asked for as a number.
        Assert.Equal((int.MinValue, "none"), (Preferences.GetInt("number"), Preferences.GetString("number", "none")));
        Assert.Equal(("007", -1), (Preferences.GetString("digits"), Preferences.GetInt("digits", -1)));
        Assert.Equal("돼지", Preferences.GetString("'); DROP TABLE prefs; --"));
        Assert.False(Preferences.HasKey("wiped") || Preferences.HasKey("deleted"));
    }

    [Fact]
    public void AKillLeavesTheStoreAsOfItsLastSave()
    {
        using var host = new HeadlessHost();
        Preferences.SetInt("coins", 1);
        Preferences.Save();
        Preferences.SetInt("coins", 2);

        // The files as they lie on disk while the game runs are what a kill leaves.
        var remains = Directory.CreateDirectory(host.Data.PathOf("remains"));
        // Every file is copied, not just the database, since the latest save may so far lie only
        // in the log beside it.
        foreach (string file in Directory.GetFiles(host.Data.Location))
            File.Copy(file, Path.Combine(remains.FullName, Path.GetFileName(file)));

        Assert.Equal(1L, StoredRows.Value(remains.FullName, "coins"));
    }

    [Fact]
    public void SavesMadeOnAWorkerAreWholeInOrderAndFinishedOnClosing()
    {
        using var host = new HeadlessHost();
        var folder = new DataFolder(host.Data.PathOf("durable"));
        using (var store = new PreferenceStore(folder, host.Log, syncsToDisk: true))
        {
            for (int i = 0; i < 200; i++)
            {
                // Each save removes the key of the one before and adds its own; the first removes
                // a key that doesn't exist. Saves lost, split or swapped would leave other keys
                // than key199 alone. Leaving the using block has to wait for the worker to finish.
                store.Delete($"key{i - 1}");
                store.Set($"key{i}", new PreferenceValue(i, null));
                store.Save();
            }
        }

        using var database = new PreferenceDatabase(folder.PathOf(PreferenceStore.FileName), syncsToDisk: false);
        Assert.Equal(["key199"], database.ReadAll().Keys);
    }

    [Fact]
    public void AGroupLandsInOneSaveOrIsUndoneWhole()
    {
        using var host = new HeadlessHost();
        string folder = host.Data.Location;
        Preferences.SetInt("fruit", 100);
        Preferences.Save();

        Preferences.Together(() =>
        {
            Preferences.SetInt("fruit", 70);
            // Inside a group Save writes nothing, so the disk still holds 100.
            Preferences.Save();
            Assert.Equal(100L, StoredRows.Value(folder, "fruit"));
            // The end of an inner group doesn't write either; both values land when the outermost
            // one ends.
            Preferences.Together(() => Preferences.SetInt("bricks", 3));
            Assert.Null(StoredRows.Value(folder, "bricks"));
        });
        Assert.Equal((70L, 3L), (StoredRows.Value(folder, "fruit"), StoredRows.Value(folder, "bricks")));

        // The exception reaches the caller, and the changed, the deleted and the new key all go
        // back to what they were before the group. The restart below shows that none of it reached
        // the disk.
        Assert.Throws<InvalidOperationException>(() => Preferences.Together(() =>
        {
            Preferences.SetInt("fruit", 40);
            Preferences.DeleteKey("bricks");
            Preferences.SetString("hat", "red");
            throw new InvalidOperationException();
        }));
        Assert.Equal((70, 3, false), (Preferences.GetInt("fruit"), Preferences.GetInt("bricks"), Preferences.HasKey("hat")));

        host.Restart();
        Assert.Equal((70, 3, false), (Preferences.GetInt("fruit"), Preferences.GetInt("bricks"), Preferences.HasKey("hat")));
    }

    [Fact]
    public void AFailedSaveWritesNothingIsLoggedOnceAndIsTriedAgain()
    {
        using var host = new HeadlessHost();
        string folder = host.Data.Location;
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        // The trigger lets SQLite itself refuse one key, so a save fails partway while the others
        // in it would be accepted.
        StoredRows.Query(
            folder, "CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'hat' BEGIN SELECT RAISE(ABORT, 'full'); END");

        Preferences.SetInt("coins", 0);
        Preferences.SetInt("hat", 1);
        Preferences.Save();
        Preferences.Save();
        // The new coins value shared a save with the refused hat, so it must be rolled back to 10.
        // Two saves have failed by now, yet one error is logged.
        Assert.Equal(10L, StoredRows.Value(folder, "coins"));
        Assert.Contains("Saving failed", Assert.Single(host.Log.Errors));

        StoredRows.Query(folder, "DROP TRIGGER full");
        // Nothing was set since the failure, so this works only if the unsaved changes are still
        // pending.
        Preferences.Save();
        Assert.Equal((0L, 1L), (StoredRows.Value(folder, "coins"), StoredRows.Value(folder, "hat")));
    }

    [Fact]
    public void WhatFollowsASaveWaitsUntilItIsOnDiskAndIsDroppedWithAnUndoneGroup()
    {
        using var host = new HeadlessHost();
        string folder = host.Data.Location;
        List<object?> seen = [];
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        StoredRows.Query(
            folder, "CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'hat' BEGIN SELECT RAISE(ABORT, 'full'); END");

        Preferences.Together(() =>
        {
            Preferences.SetInt("hat", 1);
            // The callback reads the disk itself, so it records 1 only if it runs after the write.
            Preferences.WhenSaved(() => seen.Add(StoredRows.Value(folder, "hat")));
            Assert.Empty(seen);
        });
        Preferences.Save();
        // Both the save at the group's end and the one after it failed, and the callback is still
        // waiting.
        Assert.Empty(seen);

        StoredRows.Query(folder, "DROP TRIGGER full");
        Assert.Throws<InvalidOperationException>(() => Preferences.Together(() =>
        {
            Preferences.WhenSaved(() => seen.Add("undone"));
            throw new InvalidOperationException();
        }));
        Preferences.Save();
        // The waiting callback ran once, with the first save that succeeded; the one from the
        // undone group was dropped.
        Assert.Equal([1L], seen);
    }

    [Theory]
    [InlineData("header")]
    [InlineData("middle")]
    [InlineData("cut short")]
    public void ADamagedStoreIsKeptAsideAndTheGameStartsFresh(string damage)
    {
        using var host = new HeadlessHost();
        string file = host.Data.PathOf("prefs.db");
        // The name with 1 is taken, so the damaged file has to go to 2 without overwriting it.
        File.WriteAllText(file + ".damaged-1", "an earlier one");
        // A thousand rows make the file long enough for the damage in the middle, which covers
        // bytes 8192 to 12287.
        for (int i = 0; i < 1000; i++)
            Preferences.SetInt($"stars_{i}", 3);
        // Closing the engine saves the values and releases the file, so that it can be changed by
        // hand.
        host.Engine.Dispose();
        byte[] bytes = File.ReadAllBytes(file);
        if (damage == "cut short")
            bytes = bytes[..(bytes.Length / 2)];
        else
            bytes.AsSpan(damage == "header" ? 0 : 8192, 4096).Fill(0xAB);
        File.WriteAllBytes(file, bytes);

        host.Restart();
        Assert.False(Preferences.HasKey("stars_0"));
        Preferences.SetInt("fresh", 1);
        // The second restart shows that the fresh store is itself saved and sound; the single
        // error below is from the first.
        host.Restart();

        Assert.Equal(1, Preferences.GetInt("fresh"));
        Assert.Contains("damaged", Assert.Single(host.Log.Errors));
        Assert.Equal(bytes, File.ReadAllBytes(file + ".damaged-2"));
        Assert.Equal("an earlier one", File.ReadAllText(file + ".damaged-1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALogBesideTheStoreIsAppliedOnlyWhenItIsTheStoresOwn(bool isForeign)
    {
        byte[] foreign;
        // Another install supplies a log that is valid in itself but belongs to a different
        // database.
        using (var other = new HeadlessHost())
        {
            Save(("gamemoney_3", 999999));
            Save(("UserAccountId", "someone else's"));
            foreign = File.ReadAllBytes(other.Data.PathOf("prefs.db-wal"));
        }

        using var host = new HeadlessHost();
        string file = host.Data.PathOf("prefs.db");
        Save(("gamemoney_3", 12));
        Save(("num_star_fruits_0_0", 3));

        // As a kill leaves them: the file, and the log that holds the latest saves.
        var (store, log) = (File.ReadAllBytes(file), File.ReadAllBytes(file + "-wal"));
        Assert.NotEmpty(log);
        // The bytes were read before this because closing the store may fold its log into the
        // file. Putting them back undoes the tidy shutdown.
        host.Engine.Dispose();
        File.WriteAllBytes(file, store);
        File.WriteAllBytes(file + "-wal", isForeign ? foreign : log);
        // This is SQLite's index of the log. It would describe the old state, and SQLite builds it
        // anew when it is absent.
        File.Delete(file + "-shm");
        host.Restart();

        Assert.Equal(isForeign ? "prefs.db.damaged-1" : null, Preferences.KeptAside);
        var kept = (Preferences.GetInt("gamemoney_3"), Preferences.GetInt("num_star_fruits_0_0"));
        // With its own log the store gives back both saves, 12 and 3. With the foreign one it
        // starts empty, rather than mixing in the 999999.
        Assert.Equal(isForeign ? (0, 0) : (12, 3), kept);
        Assert.False(Preferences.HasKey("UserAccountId"));
        if (!isForeign)
            return;

        // Kept aside as they were: the file still holds what the last checkpoint left.
        Assert.Equal(store, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Equal(foreign, File.ReadAllBytes(file + ".damaged-1-wal"));

        static void Save((string Key, object Value) row)
        {
            if (row.Value is int number)
                Preferences.SetInt(row.Key, number);
            else
                Preferences.SetString(row.Key, (string)row.Value);
            Preferences.Save();
        }
    }

    [Fact]
    public void ADateReadsTheSameUnderAnotherCalendar()
    {
        using var host = new HeadlessHost();
        var date = new DateTime(2026, 3, 4, 17, 5, 6, 250);
        var culture = CultureInfo.CurrentCulture;
        // The Thai culture counts years in the Buddhist era, in which 2026 is 2569, so a date
        // formatted by the current culture would come out wrong.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        Preferences.SetDate("due", date);
        Preferences.SetDate("whole", date.Date);
        CultureInfo.CurrentCulture = culture;
        Preferences.SetString("junk", "soon");

        Assert.Equal("2026-03-04T00:00:00", Preferences.GetString("whole"));
        // The 250 milliseconds survive as well, and text that is no date reads as null, just as a
        // missing key does.
        Assert.Equal([date, date.Date, null, null], ((string[])["due", "whole", "junk", "missing"]).Select(Preferences.GetDate));
    }

    [Fact]
    public void EncryptedValuesNeedTheirOwnNameAndTheInstallsKey()
    {
        using var host = new HeadlessHost();
        SecurePreferences.EnableEncryption();
        SecurePreferences.SetInt("coins", 1234);
        SecurePreferences.SetBool("music", false);
        // This puts the encrypted text of "coins" under another name, where it must not decrypt.
        // The plain number below must not pass for an encrypted one either.
        Preferences.SetString("copied", Preferences.GetString("coins"));
        Preferences.SetString("forged", "1234");

        host.Restart();
        Assert.Equal(0, Preferences.GetInt("coins"));
        // The fallback of 7 marks the values that were refused.
        Assert.Equal([1234, 7, 7], ((string[])["coins", "copied", "forged"]).Select(key => SecurePreferences.GetInt(key, 7)));
        Assert.False(SecurePreferences.GetBool("music", true));
        if (!OperatingSystem.IsWindows())
        {
            // The pattern takes in the key file as well as the database, and the mode must be
            // exactly read and write for the owner.
            foreach (string file in Directory.GetFiles(host.Data.Location, "prefs.*"))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // Without the old key the stored value can't be read, so the fallback comes back.
        File.Delete(host.Data.PathOf("prefs.key"));
        host.Restart();
        Assert.Equal(7, SecurePreferences.GetInt("coins", 7));
    }

    /// <summary>
    /// 495 characters is the longest path accepted and 496 the first refused.
    /// </summary>
    [Theory]
    [InlineData(495, true)]
    [InlineData(496, false)]
    [InlineData(640, false)]
    public void AFolderWhosePathIsTooLongForTheStoreIsRefusedBeforeAnythingIsLost(int length, bool isUsable)
    {
        using var host = new HeadlessHost();
        string path = host.Data.Location;
        // Nests folders until the path has the wanted length. Each pass adds a separator and at
        // most 60 letters, which keeps every single name well within what file systems allow.
        while (path.Length < length)
            path = Path.Combine(path, new string('d', Math.Min(60, length - path.Length - 1)));
        var folder = new DataFolder(path);

        if (!isUsable)
        {
            // The refusal comes from the constructor, before a value can be set and then lost.
            var refusal = Assert.Throws<IOException>(() => new PreferenceStore(folder, host.Log, syncsToDisk: false));
            Assert.Contains($"too long: {length} characters, where at most 495", refusal.Message);
            return;
        }

        using (var store = new PreferenceStore(folder, host.Log, syncsToDisk: false))
        {
            store.Set("stars", new PreferenceValue(3, null));
            store.Save();
        }

        // Opening the folder a second time shows that the value really reached the disk at the
        // longest path.
        using var reread = new PreferenceStore(folder, host.Log, syncsToDisk: false);
        Assert.Equal(new PreferenceValue(3, null), reread.Get("stars"));
        Assert.False(reread.IsFailing);
    }
}
