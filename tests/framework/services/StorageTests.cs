/*
 * Checks the three file stores, the ciphers and the JSON mapper against bytes that were made
 * elsewhere and against damaged input. The constructor sets the key before the storage module
 * starts, and some tests change it later to provoke failures. Most tests go through a store or
 * Main.Storage, while Read and Write reach the same data folder directly, to inspect what was
 * saved or to plant a file. The theories run once per extension, which StoreFor turns into a
 * store.
 */
using System.Text;
using Brenn;

namespace KerbRush.Framework.Tests;

/// <summary>The ciphertexts come from <c>openssl enc -aes-256-cbc -K KEY -iv IV</c>.</summary>
public sealed class StorageTests : FrameworkTest
{
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string ZeroIv = "00000000000000000000000000000000";

    public StorageTests()
    {
        Config.encryptKey = Key;
        Start(ModuleType.StorageManager);
    }

    public static TheoryData<string> Extensions => ["json", "dat", "xml"];

    [Fact]
    public void FilesMatchBytesMadeIndependently()
    {
        new FileSystem().Save("plain", new { a = 1 });
        new FileSystem().Save("secret", new { a = 1 }, isEncrypt: true);
        // The .dat layout is a four-byte little-endian length, here 7, followed by that many bytes
        // of JSON.
        Assert.Equal([7, 0, 0, 0, .. """{"a":1}"""u8], Read("plain.dat"));
        Assert.Equal(ZeroIv + "88c13f3f5a020184290f6183c31c7f53", Convert.ToHexStringLower(Read("secret.dat")));

        // This file starts with other leading bytes than the store's own output above, so loading
        // must take the 16-byte IV from the file itself.
        Write("secret.json", Convert.FromHexString("000a71fef4e4ce6494f51090899f20dae8e51d81c4e199190da8a3d61b9fa9c8"));
        Write("secret.xml", Convert.FromHexString(ZeroIv + "ebafc8d307b2e8f6c336769f362df71d"));
        Assert.Equal(5, new JsonSystem().Load<Dictionary<string, int>>("secret", ableEncrypt: true)!["a"]);
        Assert.Equal(7, new XMLSystem().Load<int>("secret", isDecrypt: true));
    }

    [Fact]
    public async Task CiphersMatchBytesMadeIndependently()
    {
        var data = "hi"u8.ToArray();

        // The text form yields Base64 of a single 16-byte block with no IV in front, while the
        // byte form below puts the IV before its block. The accented letter pins the text encoding
        // as well.
        Assert.Equal("RdnP1KxqaUDwOX9Zqz6CuQ==", FileSecurity.Encrypt("héllo", Key));
        Assert.Equal("héllo", FileSecurity.Decrypt("RdnP1KxqaUDwOX9Zqz6CuQ==", Key));
        Assert.Equal(
            Convert.FromHexString(ZeroIv + "9f91ed0ea9dc8415a436378c8b5c5e67"), FileSecurity.Encrypt(data, "short"));
        Assert.Equal("4c654b1e9f349696be9b84f27a9965aa", FileSecurity.CalculateMD5Hash("héllo"));
        // Two runs over the same input must differ, yet FileSecurity.Decrypt reads the result with
        // only the key, so whatever varies has to travel inside the output.
        Assert.NotEqual(Obfuscator.Encrypt(data, Key), Obfuscator.Encrypt(data, Key));
        Assert.Equal(data, FileSecurity.Decrypt(await Obfuscator.EncryptAsync(data, Key), Key));
    }

    [Fact]
    public void JsonNumbersHaveFourDecimalsAndTextsAreLeftAlone()
    {
        // 0.03125 and 0.09375 lie exactly between two four-decimal values and go to the even
        // digit: 0.0312 and 0.0938. The integer stays bare, and the 1.25 inside the text must not
        // be reformatted.
        object[] values = [3.14159f, -2.5, 2f, 7, 1.5e-5, 0.03125, 0.09375, "\"v\" 1.25"];

        new JsonSystem().Save("numbers", values);

        // Each line break is removed together with one space of its indent, which leaves the
        // single spaces seen in the expected text.
        Assert.Equal(
            """[ 3.1416, -2.5000, 2.0000, 7, 1.5000E-05, 0.0312, 0.0938, "\"v\" 1.25"]""",
            Encoding.UTF8.GetString(Read("numbers.json")).Replace("\n ", "").Replace("\n", ""));
    }

    [Fact]
    public void TheModuleReadsBackItsOwnEncryptedFilesInEveryStore()
    {
        Main.Storage.isEncrypt = true;
        var garage = new SerializableDictionary<string, float> { ["Pepper"] = 1.5f, ["Wasp"] = 2 };

        RoundTrip<JsonSystem>();
        RoundTrip<FileSystem>();
        RoundTrip<XMLSystem>();
        Assert.All(IOUtility.GetAll("saves"), name => Assert.Equal(-1, Read($"saves/{name}").IndexOf("Pepper"u8)));

        // No store is named here, so one call has to remove the files of all three.
        Main.Storage.Delete("saves/garage");
        Assert.Empty(IOUtility.GetAll("saves"));

        void RoundTrip<TStore>()
        {
            Main.Storage.Save<TStore, SerializableDictionary<string, float>>("saves/garage", garage);
            var loaded = Main.Storage.Query<TStore, SerializableDictionary<string, float>>("saves/garage", true);
            Assert.Equal(garage, loaded);
        }
    }

    [Theory]
    [MemberData(nameof(Extensions))]
    public void ADamagedOrWronglyKeyedFileFailsAndStaysAsItWas(string extension)
    {
        var (store, file) = (StoreFor(extension), $"save.{extension}");
        // The plain round has to come first: the encrypted round ends by setting a wrong key,
        // after which no further save would match.
        foreach (var isEncrypted in new[] { false, true })
        {
            store.Save("save", new[] { 1, 2, 3 }, isEncrypted);
            var whole = Read(file);
            // Tries every shorter prefix, from the empty file up to one byte missing.
            for (var length = 0; length < whole.Length; length++)
                AssertFails(whole[..length], isEncrypted);

            // Read as the signed length at the head of a plain .dat file, these bytes give
            // int.MaxValue and, in the next call, -1.
            AssertFails([0xFF, 0xFF, 0xFF, 0x7F, .. whole], isEncrypted);
            AssertFails([0xFF, 0xFF, 0xFF, 0xFF, .. whole], isEncrypted);
            // The plain file fails because it is read as encrypted under the right key, the
            // encrypted one because upper-casing changes the letters of the key.
            Config.encryptKey = isEncrypted ? Key.ToUpperInvariant() : Key;
            AssertFails(whole, true);
        }

        void AssertFails(byte[] content, bool isEncrypted)
        {
            // The log keeps growing through the loops, so the count is taken before each load and
            // must rise by exactly one.
            var errors = TimesLogged("Error [Load File");
            Write(file, content);

            Assert.Null(store.Load<int[]>("save", isEncrypted));
            Assert.Equal(errors + 1, TimesLogged("Error [Load File"));
            Assert.Equal(content, Read(file));
        }
    }

    [Theory]
    [MemberData(nameof(Extensions))]
    public void ASaveWithoutAKeyLeavesTheEarlierFile(string extension)
    {
        var store = StoreFor(extension);
        store.Save("save", 1);
        Config.encryptKey = "";

        // The failure must come before the old file is touched: the value 1 is still readable
        // afterwards.
        store.Save("save", 2, isEncrypt: true);

        Assert.Equal(1, store.Load<int>("save"));
        AssertLogged($"[Save File Exception]: save.{extension}");
    }

    [Theory]
    [MemberData(nameof(Extensions))]
    public void ANameCannotLeaveTheDataFolder(string extension)
    {
        using var outside = new TempFolder();
        var store = StoreFor(extension);

        // One name is absolute and the other climbs out with a relative path. Save returns without
        // throwing and must write nothing outside, whereas Delete throws.
        foreach (var name in new[] { outside.PathOf("x"), Path.GetRelativePath(DataFolder.Path, outside.PathOf("x")) })
        {
            store.Save(name, 1);
            Assert.Throws<ArgumentException>(() => store.Delete(name));
        }

        Assert.Empty(Directory.GetFiles(outside.Path));
    }

    [Fact]
    public void ThePreferencesCannotBeOverwritten()
    {
        new JsonSystem().Save("preferences", 1);

        AssertLogged("[Save File Exception]: preferences.json");
    }

    [Fact]
    public void AShippedFileIsReadUntilOneIsSavedAndIsNeverTouched()
    {
        const string Shipped = "xunit.runner";
        var store = new JsonSystem();

        store.Save(Shipped, new Dictionary<string, object> { ["mine"] = 1 });
        Assert.Equal(["mine"], store.Load<Dictionary<string, object>>(Shipped)!.Keys);

        store.Delete(Shipped);
        // The second call finds no saved copy left and must not remove the shipped file, which the
        // last load still needs.
        store.Delete(Shipped);
        Assert.DoesNotContain("mine", store.Load<Dictionary<string, object>>(Shipped)!.Keys);
    }

    [Fact]
    public void XmlWithADocumentTypeIsRefused()
    {
        // If the entity were expanded, the load would return "boom" instead of null.
        Write("bomb.xml", [.. """<!DOCTYPE string [<!ENTITY a "boom">]><string>&a;</string>"""u8]);

        Assert.Null(new XMLSystem().Load<string>("bomb"));
    }

    [Fact]
    public void AnyValueGoesThroughTheMapper()
    {
        // Json.Write wraps an array in an object under "value", unlike JsonSystem, which saves it
        // bare.
        Assert.Equal("""{"value":[1,2]}""", Json.Write(new[] { 1, 2 }));
        Assert.Equal("a", Json.Read<string>("""{"value":"a"}"""));
    }

    private static IFile StoreFor(string extension) => extension switch
    {
        "json" => new JsonSystem(),
        "dat" => new FileSystem(),
        _ => new XMLSystem(),
    };

    private static byte[] Read(string file) => File.ReadAllBytes(DataFolder.PathOf(file));

    private static void Write(string file, byte[] bytes) => File.WriteAllBytes(DataFolder.PathOf(file), bytes);
}
