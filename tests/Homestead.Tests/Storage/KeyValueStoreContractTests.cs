/*
 * Holds the in-memory and the SQLite store to one contract, so that tests using the memory store
 * say something about the real one. Each theory runs once per store kind through Create and covers
 * exact round trips, strict separation of kinds, and the order and text form of ReadAll.
 */
using System.Globalization;
using Homestead.Platform.Storage;

namespace Homestead.Tests.Storage;

public sealed class KeyValueStoreContractTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("memory")]
    [InlineData("sqlite")]
    public void Values_read_back_exactly_in_their_own_kind(string storeKind)
    {
        using IKeyValueStore store = Create(storeKind);
        int[] ints = [0, -1, int.MinValue, int.MaxValue];
        // Includes values that text conversion easily damages: negative zero, the smallest
        // positive float and NaN.
        float[] floats = [0.1f, -0f, float.Epsilon, float.MaxValue, float.NaN, float.NegativeInfinity];
        string[] strings = ["", "Zoë O'Neil; DROP TABLE entries", "línea\nnueva"];

        for (int i = 0; i < ints.Length; i++) store.SetInt("i" + i, ints[i]);
        for (int i = 0; i < floats.Length; i++) store.SetFloat("f" + i, floats[i]);
        for (int i = 0; i < strings.Length; i++) store.SetString("s" + i, strings[i]);

        for (int i = 0; i < ints.Length; i++) Assert.Equal(ints[i], store.GetInt("i" + i, 42));
        // Bits are compared because ordinary equality treats -0 and 0 as the same.
        for (int i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(store.GetFloat("f" + i, 42f)));
        for (int i = 0; i < strings.Length; i++) Assert.Equal(strings[i], store.GetString("s" + i, "absent"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("sqlite")]
    public void A_value_of_another_kind_reads_as_absent_until_replaced(string storeKind)
    {
        using IKeyValueStore store = Create(storeKind);
        Assert.False(store.HasKey("k"));
        Assert.Equal(7, store.GetInt("k", 7));

        // A float is stored, so the int and string reads below return their fallbacks, though
        // HasKey is true.
        store.SetFloat("k", 2.5f);
        Assert.True(store.HasKey("k"));
        Assert.Equal(7, store.GetInt("k", 7));
        Assert.Equal("x", store.GetString("k", "x"));

        store.SetString("k", "3");
        Assert.Equal(7, store.GetInt("k", 7));
        Assert.Equal(-1f, store.GetFloat("k", -1f));

        store.SetInt("k", 3);
        Assert.Equal(3, store.GetInt("k", 7));
        // Three writes of different kinds leave one entry: the last replaces the earlier ones
        // instead of standing beside them.
        Assert.Equal(new StoredEntry("k", StoredKind.Int, "3"), Assert.Single(store.ReadAll()));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("sqlite")]
    public void ReadAll_lists_ordinal_key_order_and_invariant_text_whatever_the_culture(string storeKind)
    {
        using IKeyValueStore store = Create(storeKind);
        CultureInfo previous = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so culture-dependent formatting would give "0,1" instead
        // of "0.1".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            store.SetString("b", "text");
            store.SetFloat("a9", 0.1f);
            store.SetFloat("a10", -1234.5f);
            store.SetInt("B", -5);

            // Ordinal order puts "B" before the lower-case keys, and "a10" before "a9" because '1'
            // sorts before '9'.
            StoredEntry[] expected =
            [
                new("B", StoredKind.Int, "-5"),
                new("a10", StoredKind.Float, "-1234.5"),
                new("a9", StoredKind.Float, "0.1"),
                new("b", StoredKind.String, "text"),
            ];
            Assert.Equal(expected, store.ReadAll());
            Assert.Equal(0.1f, store.GetFloat("a9", 0f));
        }
        finally
        {
            // The culture belongs to the thread, so it is restored even when an assertion fails.
            CultureInfo.CurrentCulture = previous;
        }
    }

    private IKeyValueStore Create(string storeKind) => storeKind switch
    {
        "memory" => new MemoryKeyValueStore(),
        _ => SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null),
    };
}
