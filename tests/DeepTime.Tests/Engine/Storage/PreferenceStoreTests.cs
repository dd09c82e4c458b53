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
        var texts = Gen
            .Char.Where(character => !char.IsSurrogate(character))
            .Array[0, 20]
            .Select(chars => new string(chars));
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
        Eventually.True(() =>
        {
            store.SetInt("drag", store.GetInt("drag") + 1);
            return File.Exists(Path.Combine(folder.Path, "preferences.previous.json"));
        });
    }

    [Fact]
    public void A_truncated_or_garbled_file_is_set_aside_and_the_previous_one_is_used()
    {
        Gen.Select(Gen.Double.Unit, Gen.Bool, Gen.OneOf(Gen.Byte, Gen.Byte[48, 57]))
            .Sample(
                (place, truncate, garbage) =>
                {
                    using var folder = new TempFolder();
                    Save(folder, store => Fill(store, 1));
                    Save(folder, store => Fill(store, 2));
                    var path = Path.Combine(folder.Path, FileName);
                    var bytes = File.ReadAllBytes(path);
                    var index = (int)(place * (bytes.Length - 1));
                    bytes[index] = garbage;
                    File.WriteAllBytes(path, truncate ? bytes[..index] : bytes);

                    List<LogEntry> logged = [];
                    using var read = new PreferenceStore(folder.Path, logged.Add);

                    // A changed byte can be harmless, such as a tab in place of a space. Then nothing may be lost.
                    var isDamaged = truncate || logged.Count > 0;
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

        static void Fill(PreferenceStore store, int round)
        {
            store.SetInt("coins", round);
            store.SetFloat("size", round);
            store.SetText("name", $"Ana {round}");
        }
    }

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

        for (var restart = 1; restart <= 2; restart++)
        {
            using var read = Open(folder);
            Assert.Equal((round, restart - 1), (read.GetInt("coins"), read.GetInt("restarts")));
            read.SetInt("restarts", restart);
        }
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_fallback_with_one_warning()
    {
        using var folder = new TempFolder();
        List<LogEntry> logged = [];
        using var store = new PreferenceStore(folder.Path, logged.Add);
        store.SetText("coins", "many");
        store.SetInt("name", 3);

        Assert.Equal(
            (5, 5, "none"),
            (store.GetInt("coins", 5), store.GetInt("coins", 5), store.GetText("name", "none"))
        );
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], logged.Select(entry => entry.Level));
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_good_by_the_next()
    {
        using var folder = new TempFolder();
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, FileName));
        List<LogEntry> logged = [];
        using (var store = new PreferenceStore(folder.Path, logged.Add))
        {
            store.SetInt("coins", 7);
            store.Flush();
            obstacle.Delete();
        }

        Assert.Contains(logged, entry => entry.Level == LogLevel.Error);
        using var read = Open(folder);
        Assert.Equal(7, read.GetInt("coins"));
    }

    [Fact]
    public void A_process_killed_while_saving_loses_nothing_that_it_had_saved()
    {
        using var folder = new TempFolder();
        for (var kill = 0; kill < 8; kill++)
        {
            using var saver = ChildProcess.OfMethod(SaveForEver, folder.Path);
            Eventually.True(() => saver.Output.Count > 2);
            saver.Kill();

            using var read = Open(folder);
            var lastSaved = int.Parse(saver.Output[^1], CultureInfo.InvariantCulture);
            Assert.InRange(read.GetInt("count"), lastSaved, lastSaved + 1);
        }
    }

    private static void SaveForEver(string folder)
    {
        using var store = new PreferenceStore(folder, entry => Assert.Fail(entry.Message));
        store.SetText("ballast", new('x', 200_000));
        while (true)
        {
            store.SetInt("count", store.GetInt("count") + 1);
            store.Flush();
            Console.WriteLine(store.GetInt("count"));
        }
    }

    private static PreferenceStore Open(TempFolder folder) => new(folder.Path, entry => Assert.Fail(entry.Message));

    private static void Save(TempFolder folder, Action<PreferenceStore> change)
    {
        using var store = Open(folder);
        change(store);
    }
}
