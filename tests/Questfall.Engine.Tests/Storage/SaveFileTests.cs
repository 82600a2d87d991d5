/*
 * Exercises a save file on the real disk, in a temporary folder made for each test. Writes are
 * collected in batches, reach the disk with Flush, and are read back after Reopen, which disposes
 * the current SaveFile, opens a new one on the same path and loads it with a check of all values.
 * Loading also decides between the save and its backup, so the damage tests alter the files by
 * hand first and then call Reopen. SaveWithBackup gives the two files different amounts of gold,
 * which shows where a value came from.
 */
using System.Security.Cryptography;
using Questfall.Engine.Storage;

namespace Questfall.Engine.Tests.Storage;

/// <summary>The save file's format, and its ways of surviving damage.</summary>
public sealed class SaveFileTests : IDisposable
{
    private const string Password = "open sesame";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("questfall-");
    private readonly SaveCipher cipher = new(Password);
    private SaveFile file;

    /// <summary>
    /// Tests that reopen an intact save write the closing tag "key" first, because loading relies
    /// on it to recognise a whole file.
    /// </summary>
    public SaveFileTests() => file = new SaveFile(Path.Combine(folder.FullName, "save.txt"), closingTag: "key");

    public void Dispose()
    {
        // The file comes first: until it is disposed it holds its path against other owners, and
        // its folder is still in use.
        file.Dispose();
        cipher.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheBytesAreThoseOfTheFormat()
    {
        file.Write(writer => writer.Write("l", new[] { "é", "" }), cipher);
        file.Write(writer => writer.Write("key", 258));
        file.Flush();

        // One derivation yields both secrets of the cipher: the first 16 of the 32 bytes are the
        // AES key, the other 16 the initialisation vector. Changing the password, salt, round
        // count or hash makes existing saves unreadable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(Password, "questfall-saves"u8, 50, HashAlgorithmName.SHA1, 32);
        using var aes = Aes.Create();
        aes.Key = derived[..16];
        // The nine plain bytes are padded to one block of 16, so the encrypted value is longer
        // than what went in.
        var list = aes.EncryptCbc([0, 2, 0, 0, 0, 2, 0xC3, 0xA9, 0], derived.AsSpan(16));
        byte[] expected =
        [
            126, 1, (byte)'l', 28, 0, 0, 0, 127, 83, 255, 0xF3, 0x83, 0x88, 0x35, 16, 0, 0, 0, .. list, 123,
            126, 3, .. "key"u8, 10, 0, 0, 0, 255, 0xA1, 0x53, 0x83, 0x8E, 2, 1, 0, 0, 123,
        ];
        Assert.Equal(expected, File.ReadAllBytes(file.Path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryTypeOfValueComesBack(bool encrypt)
    {
        // Extremes and awkward cases: 200 times "ü" takes 400 bytes in UTF-8, more than a length
        // of one byte can hold, and empty strings appear both alone and in a list.
        object[] values = [int.MinValue, 0.1f, 1e300, true, new string('ü', 200), "", DateTime.MaxValue, new List<string> { "a", "" }];
        file.Write(writer =>
        {
            writer.Write("key", "");
            for (var i = 0; i < values.Length; i++)
            {
                writer.Write($"value {i}", values[i]);
            }
        }, encrypt ? cipher : null);

        Reopen();

        // The reader gets the cipher even when the values were written plain, so it must tell from
        // each entry whether to decrypt it.
        var reader = file.OpenReader(cipher);
        Assert.Equal(values, values.Select((_, i) => reader.Read<object>($"value {i}")));
        // A stored int is not converted to a double on reading; a wrong type and a missing tag
        // both throw.
        Assert.Throws<SaveDataException>(() => reader.Read<double>("value 0"));
        Assert.Throws<SaveDataException>(() => reader.Read<int>("missing"));
    }

    [Fact]
    public void ShortValuesOfTheSameBytesComeBackApartHoweverManyAreWritten()
    {
        // The same zeros, one to eight of them; and far more numbers than the cipher keeps the blocks of.
        object[] zeros = [false, "", 0, 0f, 0.0, DateTime.MinValue];
        var numbers = Enumerable.Range(0, 10_000).ToList();
        file.Write(writer =>
        {
            writer.Write("key", "");
            for (var i = 0; i < zeros.Length; i++)
            {
                writer.Write($"zero {i}", zeros[i]);
            }

            // The remainder gives each value to two tags, for example 7 to "number 7" and "number
            // 5007", so repeated values have to come back right as well.
            numbers.ForEach(number => writer.Write($"number {number}", number % 5000));
        }, cipher);

        Reopen();

        var reader = file.OpenReader(cipher);
        Assert.Equal(zeros, zeros.Select((_, i) => reader.Read<object>($"zero {i}")));
        Assert.Equal(numbers.Select(number => number % 5000), numbers.Select(number => reader.Read<int>($"number {number}")));
    }

    [Fact]
    public void ABatchCountsWholeOrNotAtAllAndKeepsTheOtherTags()
    {
        WriteSample(gold: 1);
        // The exception passes through Write and drops the whole batch, so "heroes" still exists
        // at the end although its deletion came before the throw.
        Assert.Throws<InvalidOperationException>(() => file.Write(writer =>
        {
            writer.Delete("heroes");
            throw new InvalidOperationException();
        }));
        file.Write(writer =>
        {
            // Within a batch the last write to a tag counts, so gold ends at 1.0.
            writer.Write("gold", 2.0);
            writer.Write("gold", 1.0);
            writer.Delete("created");
        }, cipher);

        Reopen();

        var reader = file.OpenReader(cipher);
        Assert.Equal((1.0, true, false), (reader.Read<double>("gold"), reader.TagExists("heroes"), reader.TagExists("created")));
    }

    [Fact]
    public void WritingWhatIsThereAlreadyIsNoChange()
    {
        WriteSample(gold: 1);
        Reopen();

        // The same values under the same encryption leave nothing to flush, and neither does
        // deleting a tag that does not exist.
        WriteSample(gold: 1);
        file.Write(writer => writer.Delete("never written"));
        Assert.False(file.HasUnwrittenChanges);

        file.Write(writer => writer.Write("gold", 1.0));
        Assert.True(file.HasUnwrittenChanges, "The same value, but no longer encrypted.");
    }

    [Fact]
    public void AFileCutAnywhereIsSetAsideForTheBackup()
    {
        var whole = SaveWithBackup();
        // Starts at length 0, so an empty file counts as damaged too, and a cut between two
        // entries must be noticed like one within an entry.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(file.Path, whole[..length]);

            var aside = Reopen()!.SetAsidePath;

            Assert.Equal(whole[..length], File.ReadAllBytes(aside!));
            Assert.Equal(1, file.OpenReader(cipher).Read<double>("gold"));
            // Restoring puts the backup's content in the save's place and keeps the backup, so the
            // next round can rely on it again.
            Assert.Equal(File.ReadAllBytes(file.BackupPath), File.ReadAllBytes(file.Path));
        }

        // Every round must leave a file of its own: a set-aside save may not overwrite an earlier
        // one.
        Assert.Equal(whole.Length, folder.GetFiles("*.damaged-*").Length);
    }

    [Fact]
    public void NoAlteredByteBreaksTheParserOrChangesAnEncryptedValueUnnoticed()
    {
        var whole = SaveWithBackup();
        // With a backup present the damage would be repaired from it, and the test would never see
        // how the altered file itself is treated.
        File.Delete(file.BackupPath);
        foreach (var replacement in new byte[] { 0, 0x7F, 0xFF })
        {
            for (var at = 0; at < whole.Length; at++)
            {
                File.WriteAllBytes(file.Path, [.. whole[..at], replacement, .. whole[(at + 1)..]]);
                try
                {
                    Reopen();
                    // An altered byte may hide the tag, and then the fallback of 2 is returned,
                    // but it may not turn the gold into another number.
                    Assert.Equal(2, file.OpenReader(cipher).ReadOr("gold", 2.0));
                    // A load that succeeds leaves a new backup behind, which would rescue the next
                    // altered file.
                    File.Delete(file.BackupPath);
                }
                catch (SaveUnavailableException e)
                {
                    Assert.IsType<SaveDataException>(e.InnerException);
                }
            }
        }
    }

    [Theory]
    [InlineData("missing", false)]
    [InlineData("a folder", false)]
    [InlineData("garbage", false)]
    [InlineData("too large", false)]
    [InlineData("missing", true)]
    [InlineData("a folder", true)]
    [InlineData("garbage", true)]
    [InlineData("too large", true)]
    public void TheBackupTakesThePlaceOfASaveThatIsNotThereAsAReadableFileAndWhatStoodThereIsKept(string saveIs, bool isDiskFull)
    {
        var backup = SaveWithBackup();
        // Gives the backup the same 2 gold as the save, so what is restored can be compared byte
        // for byte.
        File.Copy(file.Path, file.BackupPath, overwrite: true);
        File.Delete(file.Path);
        PutInPlace(saveIs);

        var restoration = Reopen(isDiskFull ? new FullDisk() : null);

        Assert.NotNull(restoration);
        Assert.Equal(2, file.OpenReader(cipher).Read<double>("gold"));
        Assert.Equal(backup, File.ReadAllBytes(file.Path));
        // On a full disk the backup cannot be copied, only renamed into the save's place, so it is
        // gone afterwards.
        Assert.Equal(!isDiskFull, File.Exists(file.BackupPath));
        Assert.Equal(saveIs == "missing", restoration.SetAsidePath is null);
        if (restoration.SetAsidePath is { } aside)
        {
            Assert.Equal(saveIs == "a folder", Directory.Exists(Path.Combine(aside, "inside")));
            var length = File.Exists(aside) ? new FileInfo(aside).Length : 0;
            // "garbage" has 7 bytes, and 200L << 20 is 209,715,200; equal lengths show that what
            // stood there was moved whole.
            Assert.Equal(saveIs switch { "a folder" => 0, "too large" => 200L << 20, _ => 7 }, length);
        }
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("garbage")]
    public void WithoutAUsableBackupBothAreLeftAloneAndThePlayerIsToldWhatToMove(string saveIs)
    {
        SaveWithBackup();
        File.Delete(file.Path);
        PutInPlace(saveIs);
        File.WriteAllText(file.BackupPath, "more garbage");

        var failure = Assert.Throws<SaveUnavailableException>(() => Reopen());
        // Reopen has already assigned the new SaveFile when its Load throws, so this flushes the
        // one that failed, which must not write over either file.
        file.Flush();

        Assert.Contains(saveIs == "missing" ? file.BackupPath : $"{file.Path} and {file.BackupPath}", failure.Message);
        Assert.Equal("more garbage", File.ReadAllText(file.BackupPath));
        Assert.Equal(saveIs == "garbage", File.Exists(file.Path) && File.ReadAllText(file.Path) == "garbage");
        Assert.Equal(saveIs == "a folder", Directory.Exists(file.Path));
    }

    [Fact]
    public void ADeletedGamesBackupDoesNotStandInForTheNextGame()
    {
        SaveWithBackup();
        file.Delete();
        // The new game is never reopened before it is damaged, so any backup found now could only
        // be the deleted game's.
        WriteSample(gold: 0);
        file.Flush();
        File.WriteAllText(file.Path, "garbage");

        Assert.Throws<SaveUnavailableException>(() => Reopen());
    }

    [Fact]
    public void ASecondOwnerIsTurnedAway()
    {
        var failure = Assert.Throws<SaveUnavailableException>(() => new SaveFile(file.Path, "key"));
        Assert.Contains("already running", failure.Message);
    }

    [Theory]
    [InlineData("data")]
    [InlineData("data/inner")]
    public void AFileWhereTheFolderShouldBeIsNamedAndToldToMove(string dataFolder)
    {
        var plain = Path.Combine(folder.FullName, "data");
        File.WriteAllText(plain, "");

        // In the second case the blocking file stands one level above the save's folder, and the
        // message must still name that file rather than the folder.
        var save = Path.Combine(folder.FullName, dataFolder, "save.txt");
        var failure = Assert.Throws<SaveUnavailableException>(() => new SaveFile(save, "key"));

        Assert.Contains($"because {plain} is a file, not a folder. Move or rename that file.", failure.Message);
    }

    /// <summary>Leaves 1 gold in the backup and 2 in the file, whose bytes it returns.</summary>
    private byte[] SaveWithBackup()
    {
        WriteSample(gold: 1);
        // Reopening in between is what makes the backup: loading keeps the 1 gold save as one, and
        // the later flush replaces only the save itself.
        Reopen();
        WriteSample(gold: 2);
        file.Flush();
        return File.ReadAllBytes(file.Path);
    }

    /// <summary>Puts into the save's place something of 7 bytes, or of 200 MB when too large, or a folder, or nothing.</summary>
    private void PutInPlace(string saveIs)
    {
        switch (saveIs)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(file.Path, "inside"));
                break;
            case "garbage":
                File.WriteAllText(file.Path, "garbage");
                break;
            case "too large":
                using (var large = File.Create(file.Path))
                {
                    // SetLength gives the file its size without the test having to write 200 MB of
                    // content.
                    large.SetLength(200 << 20);
                }

                break;
        }
    }

    private void WriteSample(double gold)
    {
        file.Write(writer => writer.Write("key", "k"));
        file.Write(writer => writer.Write("heroes", new[] { "Finn", "Pip" }));
        file.Write(writer => writer.Write("created", DateTime.UnixEpoch));
        // Only the gold is encrypted, so a sample holds entries of both kinds, and samples
        // differing in gold share the other three.
        file.Write(writer => writer.Write("gold", gold), cipher);
    }

    private BackupRestoration? Reopen(Disk? disk = null)
    {
        // Pending writes must reach the disk before the file is let go. Tests that plant damage
        // flush before doing so, since a pending change would overwrite the planted bytes here.
        file.Flush();
        file.Dispose();
        file = new SaveFile(file.Path, closingTag: "key", disk: disk);
        return file.Load(() => file.OpenReader(cipher).VerifyAll());
    }

    /// <summary>Has no room left: every write fails, while renaming, which needs none, still works.</summary>
    private sealed class FullDisk : Disk
    {
        protected override void Fill(FileStream draft, Action<Stream> write) => throw new IOException("No space left on device");
    }
}
