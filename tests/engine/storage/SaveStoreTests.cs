/*
 * Pins down the save store's file format, encryption, error types and behaviour when the disk
 * fails. The tests work on one file in a temporary directory, often writing or reading it directly
 * with File so that the store is checked against the bytes on disk and not against itself. The
 * store reaches the disk through a FaultyFileSystem, which lists its operations and fails those a
 * test picks. xUnit builds a new instance for each test, so directory, file system and store are
 * not shared between them.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Forecourt.Engine.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private const string Password = "open sesame";
    private const string Name = SaveStore.DefaultFile;

    private static readonly SaveSettings Secret = SaveSettings.Encrypted(Password);

    private readonly string directory = Directory.CreateTempSubdirectory("forecourt-").FullName;
    private readonly FaultyFileSystem files = new();
    private readonly SaveStore store;

    public SaveStoreTests() => store = new(directory, files);

    private string FilePath => Path.Combine(directory, Name);

    /// <summary>
    /// Deletes whatever a test left, including extra files and subdirectories; a test that makes a
    /// directory elsewhere has to remove it itself.
    /// </summary>
    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>
    /// The locales differ in what could leak into the text: German writes a decimal comma, Turkish
    /// has its own casing of i, and Swedish may use another minus sign, hence the negative numbers.
    /// </summary>
    [Theory]
    [InlineData("en-GB"), InlineData("de-DE"), InlineData("tr-TR"), InlineData("sv-SE")]
    public void The_text_has_its_exact_layout_in_every_locale(string locale)
    {
        using var _ = new Locale(locale);
        store.Save("A", -5);
        // Saved second, yet expected first in the file. The text mixes characters that need a
        // backslash with é, which is written as it is.
        store.Save("Id", new Sample { Number = -0.1f, Text = "a\"/\\\n\t\u201Cé", When = new(42), Items = [new(1, 2.5f, 3), default] });

        // The arrows stand for tabs, so that the indentation can be seen; they are swapped before
        // comparing. An empty list still gets a line of its own holding only tabs.
        var expected = """
            {
            →"Id" : {
            →→"__type" : "Sample,Forecourt.Engine.Tests",
            →→"value" : {
            →→→"Number" : -0.1,
            →→→"Text" : "a\"\/\\\n\t\“é",
            →→→"When" : {
            →→→→"ticks" : 42
            →→→},
            →→→"Items" : [
            →→→→{
            →→→→→"x" : 1,
            →→→→→"y" : 2.5,
            →→→→→"z" : 3
            →→→→},{
            →→→→→"x" : 0,
            →→→→→"y" : 0,
            →→→→→"z" : 0
            →→→→}
            →→→],
            →→→"Counts" : [
            →→→→
            →→→],
            →→→"Inner" : null
            →→}
            →},
            →"A" : {
            →→"__type" : "int",
            →→"value" : -5
            →}
            }
            """;
        // Comparing bytes also rules out a byte order mark, which reading the file as text would
        // hide.
        Assert.Equal(Encoding.UTF8.GetBytes(expected.Replace('→', '\t')), File.ReadAllBytes(FilePath));
        Assert.Equal(-0.1f, store.Load<Sample>("Id", null)!.Number);
    }

    [Fact]
    public void The_key_saved_last_stands_first_and_the_others_keep_their_stored_text()
    {
        // Spaced unlike the store's own output and with a trailing zero, so any parsing and
        // rewriting of B would show.
        const string Foreign = "\"B\":{\"__type\":\"float\", \"value\":1.50}";
        File.WriteAllText(FilePath, $"{{ {Foreign} ,\"A\":{{\"__type\":\"int\",\"value\":1}} }}");

        // The new value also changes A's type from int to bool, so the type name must be replaced
        // along with the value.
        store.Save("A", true);
        Assert.Equal($"{{\n\t\"A\" : {{\n\t\t\"__type\" : \"bool\",\n\t\t\"value\" : true\n\t}},\n\t{Foreign}\n}}",
            File.ReadAllText(FilePath));

        store.DeleteKey("A");
        Assert.Equal($"{{\n\t{Foreign}\n}}", File.ReadAllText(FilePath));
        Assert.Equal((false, 7, 1.5f), (store.KeyExists("A"), store.Load("A", 7), store.Load("B", 0f)));

        store.DeleteFile();
        // Deleting a key when there is no file must not create one.
        store.DeleteKey("B");
        Assert.Empty(Directory.GetFiles(directory));
    }

    [Fact]
    public void An_encrypted_file_opens_with_plain_AES_and_PBKDF2_and_with_no_other_password()
    {
        store.Save("A", 5, Name, Secret);
        var first = File.ReadAllBytes(FilePath);
        store.Save("A", 5, Name, Secret);
        var second = File.ReadAllBytes(FilePath);

        // The first 16 bytes are drawn anew for each save, so equal contents give different files.
        Assert.NotEqual(first[..16], second[..16]);
        Assert.All([first, second], bytes =>
            Assert.Equal("{\n\t\"A\" : {\n\t\t\"__type\" : \"int\",\n\t\t\"value\" : 5\n\t}\n}", Decrypt(bytes)));
        Assert.Throws<SaveFormatException>(() => store.Load("A", 0, Name, SaveSettings.Encrypted("guess")));
        // Saving has to read the existing keys first, so a wrong password fails here too, and the
        // next assertion shows that the file was not overwritten.
        Assert.Throws<SaveFormatException>(() => store.Save("A", 6, Name, SaveSettings.Encrypted("guess")));
        Assert.Equal(second, File.ReadAllBytes(FilePath));

        // Rebuilds the format from the platform's own AES and PBKDF2: the first 16 bytes serve as
        // both salt and initialisation vector, 100 rounds of SHA-1 give a 16-byte key, and the
        // rest is the CBC text. Changing any of these numbers in the store makes existing files
        // unreadable.
        static string Decrypt(byte[] bytes)
        {
            var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Password), bytes[..16], 100, HashAlgorithmName.SHA1, 16);
            using var aes = Aes.Create();
            (aes.Mode, aes.Padding) = (CipherMode.CBC, PaddingMode.PKCS7);
            return Encoding.UTF8.GetString(aes.CreateDecryptor(key, bytes[..16]).TransformFinalBlock(bytes, 16, bytes.Length - 16));
        }
    }

    [Fact]
    public void Random_values_come_back_unchanged()
    {
        // Mixes control characters and ASCII, the curly quotes the store escapes, and other
        // characters up to U+D7FF. Surrogates start right above, and a lone one cannot survive
        // UTF-8.
        var text = Gen.String[Gen.OneOf(Gen.Char['\0', '\u007F'], Gen.Char['\u2018', '\u201F'], Gen.Char['\u0080', '\uD7FF']), 0, 20];
        Gen.Select(text, text, Gen.Float, Gen.Double, Gen.Long.List[0, 4], Gen.DateTime, Gen.Decimal).Sample(
            (key, words, single, wide, counts, when, exact) =>
            {
                RoundTrip(key, words);
                RoundTrip(key, counts);
                RoundTrip(key, when);
                RoundTrip(key, wide);
                RoundTrip(key, exact);
                // One thread only, since the samples share a single file. The same key is saved
                // with one type after another, so each save must also replace the type before it.
                RoundTrip(key, new Bounds(new(single, 1, 2), new(3, 4, 5)));
            }, iter: 60, threads: 1);
        RoundTrip("turn", new Quaternion(1, 2, 3, 4));
        RoundTrip("color", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        RoundTrip("char", '"');
        RoundTrip("most", ulong.MaxValue);
        // NaN passes the comparison because Assert.Equal goes by Equals, under which NaN equals
        // itself.
        RoundTrip<List<float>>("odd", [float.NaN, float.NegativeInfinity, float.Epsilon]);

        void RoundTrip<T>(string key, T value)
        {
            store.Save(key, value, Name, Secret);
            Assert.Equal(value, store.Load<T>(key, default, Name, Secret));
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_cut_or_flipped_file_gives_the_stores_own_error(bool encrypted)
    {
        var settings = encrypted ? Secret : null;
        store.Save("A", new Sample { Text = "hi", Items = [Vector3.One] }, Name, settings);
        var whole = File.ReadAllBytes(FilePath);
        var noticed = 0;

        // Tries each shorter length, starting with an empty file, and one flipped bit per byte.
        for (var i = 0; i < whole.Length; i++)
        {
            Assert.IsType<SaveFormatException>(ErrorOf(whole[..i]));
            // % binds tighter than <<, so byte i has bit i % 8 flipped: bit 0 in byte 0, bit 1 in
            // byte 9.
            var error = ErrorOf([.. whole[..i], (byte)(whole[i] ^ 1 << i % 8), .. whole[(i + 1)..]]);
            // A flip may go unnoticed, but an error of another type may not escape.
            Assert.True(error is null or SaveFormatException, error?.ToString());
            noticed += error is null ? 0 : 1;
        }

        // A flip inside a name or a digit of a plain file leaves a well-formed file.
        Assert.True(noticed >= (encrypted ? whole.Length - 1 : whole.Length / 2), $"{noticed} of {whole.Length}");

        // Writes past the store, straight to its file, and returns null if the load succeeds.
        Exception? ErrorOf(byte[] bytes)
        {
            File.WriteAllBytes(FilePath, bytes);
            return Record.Exception(() => store.Load<Sample>("A", null, Name, settings));
        }
    }

    /// <summary>
    /// A parser that recursed without a limit would overflow the stack on 200,000 openings, and
    /// .NET cannot catch that. Among the others, 99999999999 is beyond int's 2147483647 and "1,"
    /// leaves a trailing comma.
    /// </summary>
    [Theory]
    [InlineData("[", 200_000), InlineData("{\"a\":", 200_000)]
    [InlineData("99999999999", 1), InlineData("1.5", 1), InlineData("\"1\"", 1), InlineData("null", 1), InlineData("1,", 1)]
    public void A_value_that_is_nested_without_end_or_is_no_integer_gives_the_stores_own_error(string value, int repeats)
    {
        File.WriteAllText(FilePath, $"{{\"A\":{{\"__type\":\"int\",\"value\":{string.Concat(Enumerable.Repeat(value, repeats))}}}}}");
        Assert.Throws<SaveFormatException>(() => store.Load("A", 0));
    }

    [Fact]
    public void A_failure_at_any_file_operation_leaves_the_file_wholly_old()
    {
        store.Save("A", "old", Name, Secret);
        var old = File.ReadAllBytes(FilePath);
        files.Operations.Clear();
        store.Save("A", "new", Name, Secret);
        // The new text goes to a temporary file that is then moved over the old one, so no step
        // leaves the real file half written.
        Assert.Equal([$"Exists {Name}", $"Read {Name}", $"Write {Name}.tmp", $"Move {Name}"], files.Operations);
        // The save above succeeded, so the old bytes are put back before the failures are tried.
        File.WriteAllBytes(FilePath, old);

        // A copy, because the saves in the loop add to Operations while it is being walked.
        foreach (var operation in files.Operations.ToArray())
        {
            files.Fails = each => each == operation;
            Assert.Throws<SaveAccessException>(() => store.Save("A", "new", Name, Secret));
            Assert.Equal(old, File.ReadAllBytes(FilePath));
        }

        files.Repair();
        store.Save("A", "new", Name, Secret);
        Assert.Equal("new", store.Load("A", "", Name, Secret));
        // Neither the failed saves nor the good one may leave a temporary file behind.
        Assert.Equal([FilePath], Directory.GetFiles(directory));
    }

    /// <summary>
    /// The number becomes the IOException's HResult: 28 must be reported as full, 30 as read-only
    /// and 5 as neither. With null, the file system throws its own read-only failure instead.
    /// </summary>
    [Theory]
    [InlineData("full", 28), InlineData("read-only", 30), InlineData("read-only", null), InlineData("other", 5)]
    public void A_write_that_fails_says_why_and_leaves_only_the_old_file(string kind, int? errorNumber)
    {
        store.Save("A", "old");
        var old = File.ReadAllBytes(FilePath);
        // Only writes fail, so the store gets through looking up and reading the old file first.
        files.Fails = operation => operation.StartsWith("Write", StringComparison.Ordinal);
        files.Failure = operation => errorNumber is { } number ? new IOException(operation, number) : FaultyFileSystem.ReadOnly(operation);

        var failure = Assert.Throws<SaveAccessException>(() => store.Save("A", new string('x', 10_000)));

        Assert.Equal(kind, failure switch { { IsDiskFull: true } => "full", { IsReadOnly: true } => "read-only", _ => "other" });
        Assert.Equal(old, File.ReadAllBytes(FilePath));
        Assert.Equal([FilePath], Directory.GetFiles(directory));
    }

    [Fact]
    public void A_file_set_aside_never_replaces_an_earlier_one_and_a_backup_can_take_its_place()
    {
        string[] texts = ["first", "second", "third"];
        // ToList runs the lazy query at once: each text is written and set aside before the next,
        // so the second and third meet names already taken.
        var names = texts.Select(text =>
        {
            File.WriteAllText(FilePath, text);
            return store.SetAside(Name);
        }).ToList();

        Assert.Equal(Name + ".corrupt", names[0]);
        Assert.Equal(texts, names.Select(name => File.ReadAllText(Path.Combine(directory, name))));
        Assert.False(store.RestoreBackup(Name));
        // The backup is an ordinary save under the file's name with .bac added; before it exists,
        // RestoreBackup returns false.
        store.Save("A", 3, Name + ".bac");
        Assert.True(store.RestoreBackup(Name));
        Assert.Equal(3, store.Load("A", 0));
    }

    /// <summary>
    /// Covers hex digits in both cases, a surrogate pair, and a backslash before a raw curly quote,
    /// which is not standard JSON but is how the store itself writes one.
    /// </summary>
    [Theory]
    [InlineData("\"caf\\u00e9 \\u00DCber\"", "caf\u00e9 \u00dcber")]
    [InlineData("\"\\ud83d\\ude97 \\/ \\b\\f\\t\\u0009\"", "\U0001F697 / \b\f\t\t")]
    [InlineData("\"\\u201cquoted\\u201D \\\u201c\"", "\u201cquoted\u201d \u201c")]
    public void Every_escape_of_JSON_reads_and_the_string_is_written_as_ever(string stored, string value)
    {
        File.WriteAllText(FilePath, $"{{\"A\":{{\"__type\":\"string\",\"value\":{stored}}}}}");
        Assert.Equal(value, store.Load("A", ""));

        store.Save("B", value);
        // A new store has nothing in memory, so B must come from the disk.
        Assert.Equal(value, new SaveStore(directory, files).Load("B", ""));
        // Saving B rewrote the file, yet A keeps its escapes as stored although they could be
        // written more simply.
        Assert.Contains($"\"A\":{{\"__type\":\"string\",\"value\":{stored}}}", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    /// <summary>
    /// Too few digits, a digit that is not hexadecimal, a sign in place of a digit, and an unknown
    /// escape letter.
    /// </summary>
    [Theory]
    [InlineData("\\u12"), InlineData("\\u12G4"), InlineData("\\u+123"), InlineData("\\x41")]
    public void A_broken_escape_gives_the_stores_own_error(string escape)
    {
        File.WriteAllText(FilePath, $"{{\"A\":{{\"__type\":\"string\",\"value\":\"{escape}\"}}}}");
        Assert.Throws<SaveFormatException>(() => store.Load("A", ""));
    }

    [Fact]
    public void Read_leniently_a_part_that_cannot_be_read_costs_only_that_part()
    {
        store.Save("S", new Sample { Number = 2, Text = "kept", Items = [new(1, 2, 3)], Counts = [1, 2, 3] });
        // Breaks three parts in three ways: a word for a number, ticks too large for a long, and a
        // string among the counts.
        var text = File.ReadAllText(FilePath)
            .Replace("\"Number\" : 2", "\"Number\" : \"two\"", StringComparison.Ordinal)
            .Replace("\"ticks\" : 0", "\"ticks\" : 99999999999999999999", StringComparison.Ordinal)
            .Replace("1,2,3", "1,\"x\",3", StringComparison.Ordinal);
        File.WriteAllText(FilePath, text);
        List<string> defaulted = [];

        var read = new SaveStore(directory, files).Load<Sample>("S", null, defaulted: defaulted)!;

        // A broken field falls back to its type's default while its neighbours keep their values.
        Assert.Equal((0f, "kept", default(DateTime), new Vector3(1, 2, 3)), (read.Number, read.Text, read.When, read.Items[0]));
        // A broken list element is dropped, not zeroed, so the later ones move up: [1, "x", 3]
        // reads as [1, 3].
        Assert.Equal([1L, 3L], read.Counts);
        Assert.Equal(["S.Number reads as its default", "S.When reads as its default", "S.Counts[1] is left out"],
            defaulted.Select(part => part[..part.IndexOf(':', StringComparison.Ordinal)]));
        // Without a list to report to, the same file is refused. Even with one, a value that is
        // wrong as a whole still throws.
        Assert.Throws<SaveFormatException>(() => store.Load<Sample>("S", null));
        Assert.Throws<SaveFormatException>(() => store.Load<int>("S", 0, defaulted: defaulted));
    }

    [Fact]
    public void Several_values_in_one_write_leave_what_saving_them_in_turn_leaves()
    {
        var other = Directory.CreateDirectory(Path.Combine(directory, "other")).FullName;
        var inTurn = new SaveStore(other, files);
        foreach (var store in new[] { store, inTurn })
            store.Save("C", 1);
        inTurn.Save("A", 1.5f);
        inTurn.Save("B", "b");
        inTurn.Save("A", 2.5f);
        files.Operations.Clear();

        // A comes twice: the later value wins and moves A to the front, just as the separate saves
        // do.
        store.Save([SaveEntry.Of("A", 1.5f), SaveEntry.Of("B", "b"), SaveEntry.Of("A", 2.5f)]);

        Assert.Equal(File.ReadAllBytes(Path.Combine(other, Name)), File.ReadAllBytes(FilePath));
        // Three entries cost a single write.
        Assert.Single(files.Operations, $"Write {Name}.tmp");
    }

    [Fact]
    public void A_resident_file_is_read_from_the_disk_once_and_every_file_that_vanishes_is_written_again_whole()
    {
        // Only the default file is resident; "player" is not, so the test can tell what holds for
        // both.
        var resident = new SaveStore(directory, files) { Resident = new HashSet<string> { Name } };
        File.WriteAllText(FilePath, "{\"A\":{\"__type\":\"int\",\"value\":1}}");
        resident.Save("B", 2);
        resident.Save("C", 3, "player", Secret);
        // Changed behind the store's back: a resident file is answered from memory, so the loads
        // below still see the old keys.
        File.WriteAllText(FilePath, "{}");
        Assert.Equal((1, 2, true), (resident.Load("A", 0), resident.Load("B", 0), resident.KeyExists("A")));
        Assert.Equal(1, files.Operations.Count(operation => operation == $"Read {Name}"));

        File.Delete(FilePath);
        File.Delete(Path.Combine(directory, "player"));
        // The store can write back both the resident file and one it merely saved earlier, but it
        // returns false for a name it has no contents for.
        Assert.True(resident.WriteIfMissing(Name));
        Assert.True(resident.WriteIfMissing("player", Secret));
        Assert.False(resident.WriteIfMissing("never written"));

        var fresh = new SaveStore(directory, files);
        Assert.Equal((1, 2, 3), (fresh.Load("A", 0), fresh.Load("B", 0), fresh.Load("C", 0, "player", Secret)));
    }

    [Fact]
    public void No_write_goes_through_a_link_where_the_temporary_file_goes()
    {
        var outside = Directory.CreateTempSubdirectory("forecourt-outside-").FullName;
        try
        {
            var target = Path.Combine(outside, "precious");
            File.WriteAllText(target, "precious");
            File.CreateSymbolicLink(FilePath + ".tmp", target);
            // Uses the real file system, since the question is how the disk treats the link.
            var onDisk = new SaveStore(directory, new DiskFileSystem());

            onDisk.Save("A", 1);

            Assert.Equal("precious", File.ReadAllText(target));
            Assert.Equal(1, onDisk.Load("A", 0));
            // Had the link itself been moved into place, the save would be a link to the outside
            // file.
            Assert.Null(new FileInfo(FilePath).LinkTarget);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Its fields appear in the file in the order declared here, so reordering or renaming them
    /// breaks the exact layout expected above.
    /// </summary>
    public sealed class Sample
    {
        public float Number;
        public string? Text;
        /// <summary>
        /// A delegate cannot be stored; the expected layout has no entry for it.
        /// </summary>
        public Action? Callback = () => { };
        public DateTime When;
        public List<Vector3> Items = [];
        public List<long> Counts = [];
        public Sample? Inner;

        /// <summary>
        /// A property, and likewise absent from the file.
        /// </summary>
        public int Unstored { get; set; }
    }
}
