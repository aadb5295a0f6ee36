/*
 * Pins the save file's binary format and the handling of damaged or interrupted files.
 * SaveFileWriter output is compared with bytes spelled out by NrbfFixture and decoded by the
 * platform's NrbfDecoder, so an error shared by the game's writer and reader would still show.
 * Flushed builds records as they stand after a flush, with the array and the list holding the same
 * containers. The later tests go through Serializer, AtomicFile and SaveController in a host's
 * data folder, where broken files are set aside and leftover temporary files removed.
 */
using System.Formats.Nrbf;

namespace Quorvane.Tests;

public class SaveFileTests
{
    /// <summary>
    /// Local kind matters, since the file stores the kind together with the ticks.
    /// </summary>
    private static readonly DateTime LocalExit = new(2026, 12, 30, 7, 15, 0, DateTimeKind.Local);

    private static byte[] Write(GlobalSave save)
    {
        using var stream = new MemoryStream();
        SaveFileWriter.Write(stream, save);
        return stream.ToArray();
    }

    private static GlobalSave Read(byte[] bytes) => SaveFileReader.Read(new MemoryStream(bytes));

    /// <summary>A flushed record whose working list has room for more than it holds.</summary>
    private static GlobalSave Flushed(int capacity, DateTime exit, params (int Hash, string? Json)[] containers)
    {
        // The capacity is set because the list's backing array is written in full, unused slots
        // included, so it changes the bytes.
        var save = new GlobalSave { saveObjectsList = new List<SavedDataContainer>(capacity), gameTime = 1.5f, lastExitTime = exit, lastFlushTime = 2f, Time = 2f };
        foreach (var (hash, json) in containers) save.saveObjectsList.Add(new SavedDataContainer { hash = hash, json = json, Restored = true });
        // The array takes the same container objects as the list, not copies, so the file has to
        // refer to each container from both places.
        save.saveObjects = save.saveObjectsList.ToArray();
        return save;
    }

    [Fact]
    public void A_one_container_file_has_exactly_the_fixed_records()
    {
        var bytes = Write(Flushed(2, LocalExit, (5, "{\"value\":5}")));

        // Ids run in order: 1 the record, 2 the library, 3 the array, 4 the list, 5 the container,
        // 6 the list's backing array and 7 the json string. The capacity of 2 with one container
        // explains the null in the backing array. The time keeps its ticks in the low 62 bits and
        // its kind in the top two, where 2 is local.
        var expected = new NrbfFixture()
            .Header()
            .LibraryRecord(2)
            .GlobalSaveClass(2).Ref(3).Ref(4).Float(1.5f).Long(LocalExit.Ticks | (2L << 62)).Float(2f).Float(2f)
            .ContainerArray(3, 2, 1).Ref(5)
            .ListClass(4, 2).Ref(6).Int(1).Int(1)
            .ContainerClass(5, 2, 5).String(7, "{\"value\":5}").Raw(1)
            .ContainerArray(6, 2, 2).Ref(5).Null()
            .End()
            .ToArray();
        // Comparing hex text makes a failure show where the bytes part.
        Assert.Equal(Convert.ToHexString(expected), Convert.ToHexString(bytes));
        // The literal start checks the fixture itself: 17 bytes of header, then the library
        // record's tag 0C and its id 2.
        Assert.Equal("0001000000FFFFFFFF01000000000000000C02000000", Convert.ToHexString(bytes, 0, 22));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Our_file_decodes_member_by_member_and_reads_back_whole(bool localExit)
    {
        var exit = localExit ? LocalExit : default;
        // The three containers cover an ordinary entry, a negative hash with null json, and text
        // outside ASCII; the capacity of 8 leaves five unused slots.
        var save = Flushed(8, exit, (1, "{\"value\":1}"), (-2, null), (3, "{\"a\":\"\u00e9\"}"));
        var bytes = Write(save);

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal("Quorvane.GlobalSave", root.TypeName.FullName);
        Assert.Equal(["saveObjects", "saveObjectsList", "gameTime", "lastExitTime", "lastFlushTime", "<Time>k__BackingField"], root.MemberNames);
        var array = (SZArrayRecord<SerializationRecord>)root.GetArrayRecord("saveObjects")!;
        var list = root.GetClassRecord("saveObjectsList")!;
        Assert.StartsWith("System.Collections.Generic.List`1[[Quorvane.SavedDataContainer, Quorvane.Game", list.TypeName.FullName);
        var items = ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray(allowNulls: true);
        // The length is the capacity while _size is the count, and the slots past the count must
        // be null.
        Assert.Equal(8, items.Length);
        Assert.Equal(3, list.GetInt32("_size"));
        Assert.All(items[3..], Assert.Null);
        var stored = array.GetArray(allowNulls: false);
        // Equal record ids mean that array and list share one stored container instead of holding
        // two copies.
        for (int i = 0; i < 3; i++) Assert.Equal(stored[i]!.Id, items[i]!.Id);
        var second = (ClassRecord)stored[1]!;
        Assert.Equal(-2, second.GetInt32("hash"));
        Assert.Null(second.GetString("json"));
        Assert.True(second.GetBoolean("<Restored>k__BackingField"));
        Assert.Equal(exit, root.GetDateTime("lastExitTime"));
        // DateTime equality compares ticks and ignores the kind, so the kind needs its own check.
        Assert.Equal(exit.Kind, root.GetDateTime("lastExitTime").Kind);

        var back = Read(bytes);
        Assert.Equal([1, -2, 3], back.saveObjects!.Select(c => c.hash));
        Assert.Equal([.. save.saveObjects!.Select(c => c.json)], back.saveObjects!.Select(c => c.json));
        Assert.Equal((1.5f, 2f, 2f, exit, exit.Kind), (back.gameTime, back.lastFlushTime, back.Time, back.lastExitTime, back.lastExitTime.Kind));
    }

    [Fact]
    public void Never_flushed_and_empty_records_read_back_empty()
    {
        // A record that was never flushed has a null array; the reader keeps it null, and Init
        // then supplies an empty list.
        var back = Read(Write(new GlobalSave()));
        Assert.Null(back.saveObjects);
        back.Init(0f);
        Assert.Empty(back.saveObjectsList);
        Assert.Equal(DateTimeKind.Unspecified, back.lastExitTime.Kind);
        Assert.Equal(0, back.lastExitTime.Ticks);

        // After a flush with no containers the array exists but is empty, and it has to come back
        // as empty, not null.
        var flushedEmpty = Read(Write(Flushed(0, default)));
        Assert.Empty(flushedEmpty.saveObjects!);
    }

    [Fact]
    public void Shapes_a_standard_formatter_writes_are_read()
    {
        // Library id 3, later containers by metadata id, one json string shared by reference, every
        // null form in the array, and a local time in a repeated daylight-saving hour (kind bits 3).
        long ticks = LocalExit.Ticks;
        // The array's 306 slots add up as three references, one single null, a run of 2 and a run
        // of 300. The string with id 9 is defined in the first container and reused by the second.
        var bytes = new NrbfFixture()
            .Header()
            .LibraryRecord(3)
            .GlobalSaveClass(3).Ref(2).Ref(4).Float(10f).Long(ticks | (3L << 62)).Float(4f).Float(4f)
            .ContainerArray(2, 3, 306).Ref(5).Null().Ref(6).Nulls256(2).Ref(7).Nulls(300)
            .ListClass(4, 3).Ref(8).Int(3).Int(17)
            .ContainerClass(5, 3, 11).String(9, "{\"value\":2}").Raw(1)
            .ContainerWithId(6, 5, 12).Ref(9).Raw(0)
            .ContainerWithId(7, 5, 13).Null().Raw(1)
            .ContainerArray(8, 3, 4).Ref(5).Ref(6).Ref(7).Null()
            .End()
            .ToArray();

        var save = Read(bytes);

        // Null slots are dropped on reading, so the three containers come out next to each other
        // in file order.
        Assert.Equal([11, 12, 13], save.saveObjects!.Select(c => c.hash));
        Assert.Equal(["{\"value\":2}", "{\"value\":2}", null], save.saveObjects!.Select(c => c.json));
        Assert.Equal(DateTimeKind.Local, save.lastExitTime.Kind);
        // The kind bits must be masked off before the ticks are used; left in, they would change
        // the value.
        Assert.Equal(ticks, save.lastExitTime.Ticks);
        save.Init(0f);
        // Hash 12 is the container whose json came by reference, so this shows that the shared
        // string resolves to usable text.
        Assert.Equal(2, save.GetSaveObject<SimpleIntSave>(12)!.Value);
    }

    public static TheoryData<string, byte[]> BrokenFiles()
    {
        var whole = Write(Flushed(1, LocalExit, (5, "{\"value\":5}")));
        // The oversized case claims 100,000 slots through one null run of five bytes, so the array
        // length cannot be trusted as a measure of the file. The last case is well formed but has
        // a different root class.
        return new()
        {
            { "empty", [] },
            { "truncated", whole[..(whole.Length / 2)] },
            { "garbage", "this is not a save"u8.ToArray() },
            { "more slots than bytes", new NrbfFixture().Header().LibraryRecord(2).GlobalSaveClass(2).Ref(3).Null().Float(0f).Long(0).Float(0f).Float(0f)
                .ContainerArray(3, 2, 100_000).Nulls(100_000).End().ToArray() },
            { "another root", new NrbfFixture().Header().LibraryRecord(2).Raw(5).Int(1).Str("Quorvane.Other").Int(0).Raw().Int(2).End().ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_gives_one_error_a_fresh_record_and_is_kept_aside(string kind, byte[] bytes)
    {
        using var game = new GameHost();
        string path = Path.Combine(game.DataDir, "save");
        File.WriteAllBytes(path, bytes);

        SaveController.Init(0f, false, -1f);

        Assert.Single(game.Logs.LinesAt(LogLevel.Error));
        Assert.Equal(0, SaveController.GetSaveObject<SimpleIntSave>("coins")!.Value);
        // The set-aside copy must match byte for byte, so nothing of the player's data is lost
        // when a fresh record takes over.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".corrupt"));
        // Saving afterwards must create a new file under the normal name and leave the set-aside
        // copy as it was.
        SaveController.MarkAsSaveIsRequired();
        SaveController.Save(false, false);
        Assert.True(File.Exists(path), kind);
        Assert.Equal(bytes, File.ReadAllBytes(path + ".corrupt"));
    }

    [Fact]
    public void A_second_broken_file_does_not_replace_the_first_one_kept_aside()
    {
        using var game = new GameHost();
        string path = Path.Combine(game.DataDir, "save");
        // An earlier copy already holds the plain .corrupt name, so the next broken file has to
        // move on to the suffix .corrupt.1.
        File.WriteAllText(path + ".corrupt", "first");
        File.WriteAllText(path, "second");
        Assert.Null(Serializer.Deserialize("save", false).saveObjects);
        Assert.Equal("first", File.ReadAllText(path + ".corrupt"));
        Assert.Equal("second", File.ReadAllText(path + ".corrupt.1"));
    }

    [Fact]
    public void A_write_killed_half_way_leaves_the_previous_file_readable()
    {
        using var game = new GameHost();
        string path = Path.Combine(game.DataDir, "save");
        Serializer.Serialize(Flushed(1, LocalExit, (5, "{\"value\":5}")), "save");
        var next = Write(Flushed(1, LocalExit, (5, "{\"value\":6}")));

        // The callback writes half the data and then throws; the exception reaches the caller and
        // the existing save keeps its old content.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write(next, 0, next.Length / 2);
            throw new IOException("killed");
        }));
        // A process killed mid-write leaves its half file behind under the temporary name.
        File.WriteAllBytes(path + AtomicFile.TEMP_SUFFIX, next[..(next.Length / 2)]);

        // The value tells the files apart: 5 is the earlier save and 6 the interrupted one.
        var save = Serializer.Deserialize("save", true);
        Assert.Equal("{\"value\":5}", save.saveObjects![0].json);
        // The whole log is compared, so reading the good file may add no warning beyond the line
        // about the removed leftover.
        Assert.Equal([$"Removed {path}{AtomicFile.TEMP_SUFFIX}, left behind by a write that was interrupted"], game.Logs.Lines);
        Assert.False(File.Exists(path + AtomicFile.TEMP_SUFFIX));
    }

    [Fact]
    public void A_whole_temporary_file_is_never_taken_for_the_save_and_the_start_removes_it()
    {
        // The folder is made by the test, so the test deletes it; the host is disposed on leaving
        // the try block, before the finally runs.
        string dir = Directory.CreateTempSubdirectory("quorvane-test-").FullName;
        try
        {
            using var game = new GameHost(dataDir: dir);
            Serializer.Serialize(Flushed(1, LocalExit, (5, "{\"value\":5}")), "save");
            // Killed after the temporary file was complete but before the rename made it the save.
            File.WriteAllBytes(Path.Combine(dir, "save" + AtomicFile.TEMP_SUFFIX), Write(Flushed(1, LocalExit, (5, "{\"value\":6}"))));
            // The value 7 is a marker that would appear below if the leftover preferences file
            // were read as the real one.
            File.WriteAllText(Path.Combine(dir, Preferences.FILE_NAME + AtomicFile.TEMP_SUFFIX), "{\"int\":{\"FIRST_LAUNCH\":7}}");

            // The files are planted before Boot because the start-up is what has to ignore and
            // remove them.
            game.Boot();
            Assert.Equal("{\"value\":5}", SaveController.GetGlobalSave().saveObjects!.Single(c => c.hash == 5).json);
            Assert.NotEqual(7, Preferences.GetInt("FIRST_LAUNCH", 0));
            Assert.Empty(Directory.GetFiles(dir, "*" + AtomicFile.TEMP_SUFFIX));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_missing_file_logs_only_when_asked_to()
    {
        using var game = new GameHost();
        // The second argument decides whether a missing file is worth a warning; with false the
        // log stays empty.
        Serializer.Deserialize("save", false);
        Assert.Empty(game.Logs.Lines);
        Serializer.Deserialize("save", true);
        Assert.Single(game.Logs.LinesAt(LogLevel.Warning));
    }
}
