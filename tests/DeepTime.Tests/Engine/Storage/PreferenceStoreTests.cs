/*
 * Checks that saved preferences survive restarts, damaged files, blocked writes and killed
 * processes. A store keeps a current file, the previous one and a temporary one for the write in
 * hand, and the tests put these into the states that a failure would leave before they open a
 * store again. Save makes one change in a store of its own, so two calls leave the first result in
 * the previous file. Open fails the test on any log entry; tests that expect entries build the
 * store themselves and collect them.
 */
using System.Globalization;
using CsCheck;
using DeepTime.Engine.Storage;

namespace DeepTime.Tests.Engine.Storage;

public sealed class PreferenceStoreTests
{
    private const string FileName = "preferences.json";

    [Fact]
    public void Values_of_each_kind_outlive_the_run_exactly()
    {
        // Lone surrogates are not valid text and could not come back unchanged from an encoded
        // file, so they are left out.
        var texts = Gen
            .Char.Where(character => !char.IsSurrogate(character))
            .Array[0, 20]
            .Select(chars => new string(chars));
        // The special floats include NaN and the infinities. The comparison below uses Equals, by
        // which NaN equals itself.
        Gen.Select(Gen.Int, Gen.OneOf(Gen.Float, Gen.Float.Special), texts)
            .Sample(
                (whole, real, text) =>
                {
                    using var folder = new TempFolder();
                    Save(
                        folder,
                        store =>
                        {
                            store.SetInt("whole", whole);
                            store.SetFloat("real", real);
                            // The text serves in the key as well, to try odd characters there. The
                            // prefix keeps it from meeting the other keys.
                            store.SetText("key" + text, text);
                            store.SetInt("gone", 1);
                            store.Delete("gone");
                        }
                    );

                    using var read = Open(folder);
                    Assert.Equal(
                        (whole, real, text),
                        (read.GetInt("whole"), read.GetFloat("real"), read.GetText("key" + text, "?"))
                    );
                    Assert.False(read.Has("gone"));
                }
            );
    }

    [Fact]
    public void Changes_reach_the_disk_unasked_even_while_more_keep_coming()
    {
        using var folder = new TempFolder();
        using var store = Open(folder);
        // The previous file appears once a second write has replaced the first, so it proves two
        // writes with no call to Flush. The value changes at each try, which would hold off for
        // ever a store that waited for quiet.
        Eventually.True(() =>
        {
            store.SetInt("drag", store.GetInt("drag") + 1);
            return File.Exists(Path.Combine(folder.Path, "preferences.previous.json"));
        });
    }

    [Fact]
    public void A_truncated_or_garbled_file_is_set_aside_and_the_previous_one_is_used()
    {
        // Bytes 48 to 57 are the digits. One digit in place of another can leave the JSON valid
        // with a different value, so parsing alone would not find the damage.
        Gen.Select(Gen.Double.Unit, Gen.Bool, Gen.OneOf(Gen.Byte, Gen.Byte[48, 57]))
            .Sample(
                (place, truncate, garbage) =>
                {
                    using var folder = new TempFolder();
                    Save(folder, store => Fill(store, 1));
                    Save(folder, store => Fill(store, 2));
                    var path = Path.Combine(folder.Path, FileName);
                    var bytes = File.ReadAllBytes(path);
                    // The index runs from 0 to the last byte, so a cut takes off at least one byte
                    // and may leave an empty file.
                    var index = (int)(place * (bytes.Length - 1));
                    bytes[index] = garbage;
                    File.WriteAllBytes(path, truncate ? bytes[..index] : bytes);

                    List<LogEntry> logged = [];
                    using var read = new PreferenceStore(folder.Path, logged.Add);

                    // A changed byte can be harmless, such as a tab in place of a space. Then nothing may be lost.
                    var isDamaged = truncate || logged.Count > 0;
                    // Damage leads back to the first round. Otherwise the second must be read
                    // whole, so a wrong value without a warning fails here.
                    var round = isDamaged ? 1 : 2;
                    Assert.Equal(
                        (round, round, $"Ana {round}"),
                        (read.GetInt("coins"), read.GetFloat("size"), read.GetText("name"))
                    );
                    Assert.Equal(isDamaged ? [LogLevel.Warning] : [], logged.Select(entry => entry.Level));
                    Assert.Equal(isDamaged, File.Exists(path + ".damaged"));
                },
                iter: 500
            );

        // Ties three values of different kinds to the round, so a mixture of two rounds would
        // show.
        static void Fill(PreferenceStore store, int round)
        {
            store.SetInt("coins", round);
            store.SetFloat("size", round);
            store.SetText("name", $"Ana {round}");
        }
    }

    /// <summary>
    /// Three saves leave 3 in the current file and 2 in the previous one. The current file is then
    /// moved to the temporary name: whole, it must be used and give 3; cut in half, it must be
    /// passed over for the 2.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_kill_in_the_midst_of_a_write_leaves_the_newest_whole_file_in_use(bool isCutShort, int round)
    {
        using var folder = new TempFolder();
        for (var i = 1; i <= 3; i++)
            Save(folder, store => store.SetInt("coins", i));
        // As a kill leaves it after the older file has made way and before the new one takes its place.
        var newest = Path.Combine(folder.Path, FileName);
        var written = File.ReadAllBytes(newest);
        File.Delete(newest);
        File.WriteAllBytes(
            Path.Combine(folder.Path, "preferences.new.json"),
            isCutShort ? written[..(written.Length / 2)] : written
        );

        // The first restart finds no count of restarts and writes 1, which the second must find.
        // This shows that a recovered store can also save, and that its next write does not lose
        // the recovered value.
        for (var restart = 1; restart <= 2; restart++)
        {
            using var read = Open(folder);
            Assert.Equal((round, restart - 1), (read.GetInt("coins"), read.GetInt("restarts")));
            read.SetInt("restarts", restart);
        }
    }

    [Fact]
    public void An_old_finished_temporary_file_loses_to_a_newer_one_and_the_newest_is_never_left_alone_in_it()
    {
        using var folder = new TempFolder();
        var (newest, temporary) = (
            Path.Combine(folder.Path, FileName),
            Path.Combine(folder.Path, "preferences.new.json")
        );
        Save(folder, store => store.SetInt("coins", 1));
        // As a start that read a kill's finished temporary file and then wrote on would leave it.
        File.Copy(newest, temporary);
        // The leftover file still says 1, so a store that preferred it would fail the check that
        // follows.
        Save(folder, store => store.SetInt("coins", 2));
        using (var read = Open(folder))
            Assert.Equal(2, read.GetInt("coins"));

        // A kill between the renaming of the current file and that of its successor leaves the newest in the
        // temporary file alone. A kill in the next write, which begins that file afresh, must not take it away.
        Save(folder, store => store.SetInt("coins", 3));
        // Now the temporary file holds 3, the previous one 2, and there is no current file.
        File.Move(newest, temporary, overwrite: true);
        using (var read = Open(folder))
        {
            Assert.Equal(3, read.GetInt("coins"));
            // Stands for a write cut off after a few bytes. The 3 must be held outside this file
            // too, or the next start would go back to 2.
            File.WriteAllText(temporary, "{\"val");
        }
        using var reread = Open(folder);
        Assert.Equal(3, reread.GetInt("coins"));
    }

    /// <summary>
    /// Puts something that is not a save in the place of the current or the temporary file. The
    /// store must open, read the best value left, and write a new one past the obstacle.
    /// </summary>
    [Theory]
    [InlineData(FileName, "huge")]
    [InlineData(FileName, "pipe")]
    [InlineData(FileName, "empty")]
    [InlineData("preferences.new.json", "huge")]
    [InlineData("preferences.new.json", "pipe")]
    public async Task A_file_that_is_no_save_neither_stops_nor_holds_up_a_start(string name, string kind)
    {
        using var folder = new TempFolder();
        Save(folder, store => store.SetInt("coins", 1));
        Save(folder, store => store.SetInt("coins", 2));
        var path = Path.Combine(folder.Path, name);
        // Deleting does nothing if there is no such file, as is so for the temporary name after a
        // finished save.
        File.Delete(path);
        Make(path, kind);

        List<LogEntry> logged = [];
        // Opening a pipe that has no writer can block its thread, so the store runs on another one
        // and the test can stop waiting.
        var opening = Task.Run(() =>
        {
            using var store = new PreferenceStore(folder.Path, logged.Add);
            var coins = store.GetInt("coins");
            store.SetInt("coins", coins + 10);
            store.Flush();
            return (coins, store.Failure);
        });
        // A wait for ever would hang the test, so it gives up long before.
        var result = await opening.WaitAsync(TimeSpan.FromSeconds(20));

        // In the current file's place it is damage, and the one before is used; as a temporary file, what a kill left.
        var isCurrent = name == FileName;
        Assert.Equal((isCurrent ? 1 : 2, SaveFailure.None), result);
        Assert.Equal(isCurrent ? [LogLevel.Warning] : [], logged.Select(entry => entry.Level));
        Assert.Equal(isCurrent, Path.Exists(path + ".damaged"));
        using var read = Open(folder);
        // The 10 added to 1 or 2 must be on disk, which shows that the write got through as well
        // as the read.
        Assert.Equal(isCurrent ? 11 : 12, read.GetInt("coins"));

        static void Make(string path, string kind)
        {
            switch (kind)
            {
                case "huge":
                    // This is 2,147,483,649 bytes, more than a .NET byte array can hold. Setting
                    // the length makes the file that long without writing its contents.
                    using (var file = File.Create(path))
                        file.SetLength((2L << 30) + 1);
                    break;
                case "pipe":
                    using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
                        mkfifo.WaitForExit();
                    break;
                default:
                    File.WriteAllBytes(path, []);
                    break;
            }
        }
    }

    /// <summary>
    /// Each start that finds damage must set the files aside under names of their own, so that
    /// later damage does not replace earlier. A folder with no files at all is a first run and does
    /// not count as starting afresh.
    /// </summary>
    [Fact]
    public void Every_damaged_file_is_kept_and_a_store_with_no_good_one_says_it_started_afresh()
    {
        using var folder = new TempFolder();
        var newest = Path.Combine(folder.Path, FileName);
        using (var fresh = Open(folder))
            Assert.False(fresh.StartedAfresh);
        Save(folder, store => store.SetInt("coins", 1));
        Save(folder, store => store.SetInt("coins", 2));
        // Both texts are valid JSON but not saves, and they differ so that each can be recognised
        // among the kept files.
        foreach (
            var (path, garbage) in new[]
            {
                (newest, "1"),
                (Path.Combine(folder.Path, "preferences.previous.json"), "2"),
            }
        )
            File.WriteAllText(path, garbage);

        // The first start sets two files aside and saves a new one, which is then spoilt. The
        // second start sets that aside too, and has no previous file to turn to.
        for (var start = 1; start <= 2; start++)
        {
            List<LogEntry> logged = [];
            using (var store = new PreferenceStore(folder.Path, logged.Add))
            {
                Assert.True(store.StartedAfresh);
                Assert.False(store.Has("coins"));
                store.SetInt("coins", 3);
            }
            File.WriteAllText(newest, "3");
        }

        // The text written after the second start is still under the current name, so it is not
        // among these three.
        var kept = Directory.GetFiles(folder.Path, "*.damaged*").Select(File.ReadAllText).Order();
        Assert.Equal(["1", "2", "3"], kept);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_fallback_with_one_warning()
    {
        using var folder = new TempFolder();
        List<LogEntry> logged = [];
        using var store = new PreferenceStore(folder.Path, logged.Add);
        store.SetText("coins", "many");
        store.SetInt("name", 3);

        // The number is asked for twice and the text once, yet two warnings are expected: one for
        // each key, not for each read.
        Assert.Equal(
            (5, 5, "none"),
            (store.GetInt("coins", 5), store.GetInt("coins", 5), store.GetText("name", "none"))
        );
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], logged.Select(entry => entry.Level));
    }

    [Fact]
    public void A_failed_write_is_logged_told_and_tried_again_unasked_until_it_succeeds()
    {
        using var folder = new TempFolder();
        // A folder with the name of the current file keeps a new file from taking its place.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, FileName));
        List<LogEntry> logged = [];
        using var store = new PreferenceStore(folder.Path, logged.Add);
        store.SetInt("coins", 7);
        Eventually.True(() => store.Failure == SaveFailure.InTheWay);
        Assert.Contains(logged, entry => entry.Level == LogLevel.Error);

        obstacle.Delete();
        // Nothing is set or flushed after the obstacle goes, so the store must try again by
        // itself.
        Eventually.True(() => store.Failure == SaveFailure.None);
        using var read = Open(folder);
        Assert.Equal(7, read.GetInt("coins"));
    }

    /// <summary>
    /// Kills a saving process eight times over the same folder, so each new one carries on from
    /// what the last left behind. Open accepts no log entry, so a kill must not pass for damage
    /// either.
    /// </summary>
    [Fact]
    public void A_process_killed_while_saving_loses_nothing_that_it_had_saved()
    {
        using var folder = new TempFolder();
        for (var kill = 0; kill < 8; kill++)
        {
            using var saver = ChildProcess.OfMethod(SaveForEver, folder.Path);
            // Waits until some saves have been reported, so that there is a last one to compare
            // with.
            Eventually.True(() => saver.Output.Count > 2);
            saver.Kill();

            using var read = Open(folder);
            var lastSaved = int.Parse(saver.Output[^1], CultureInfo.InvariantCulture);
            // The kill may fall after a flush and before its number is printed, so the file can be
            // one ahead of the output but not behind it.
            Assert.InRange(read.GetInt("count"), lastSaved, lastSaved + 1);
        }
    }

    /// <summary>
    /// Runs in the child process until it is killed. It prints a count after the flush has
    /// returned, so each number printed is one that was saved.
    /// </summary>
    private static void SaveForEver(string folder)
    {
        using var store = new PreferenceStore(folder, entry => Assert.Fail(entry.Message));
        // The bulk makes each write take longer, and a kill likelier to fall in the middle of one.
        store.SetText("ballast", new('x', 200_000));
        while (true)
        {
            store.SetInt("count", store.GetInt("count") + 1);
            store.Flush();
            Console.WriteLine(store.GetInt("count"));
        }
    }

    private static PreferenceStore Open(TempFolder folder) => new(folder.Path, entry => Assert.Fail(entry.Message));

    /// <summary>
    /// Disposing the store writes the change, so the files are complete when this returns.
    /// </summary>
    private static void Save(TempFolder folder, Action<PreferenceStore> change)
    {
        using var store = Open(folder);
        change(store);
    }
}
