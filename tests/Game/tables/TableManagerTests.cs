/*
 * Feeds small tab-separated texts to TableManager and checks how it parses rows, caches them,
 * reports failures and decrypts data. Serve installs a synchronous loader that answers with one
 * fixed text and counts its calls in m_fetches, so a test calls it before the first getter. The
 * getters then trigger the load, and messages raised on the way gather in m_log. The asynchronous
 * test calls Init itself in order to hold the answers back.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Wumble.Tests;

public sealed class TableManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the run exists before the table manager is built
    /// and before the constructor subscribes to the log.
    /// </summary>
    private readonly Run m_run = new(new AppInfo("", ""), TimeProvider.System, new Random(1));
    private readonly TableManager m_tables = new();
    private readonly List<string> m_log = [];
    private int m_fetches;

    public TableManagerTests() => Log.Received += entry => m_log.Add(entry.Message);

    public void Dispose() => m_run.Dispose();

    [Fact]
    public void RowsAreReadOnceInFileOrderAndTheFirstOfAKeyWins()
    {
        // The key " +5 " parses as 5, the two bracketed marks become a tab and a line break inside
        // the cell, "x||y" splits into three items with an empty middle one, and the surplus cell
        // and the blank line are ignored. The second row with key 5 stays in the list, but a
        // lookup finds the first.
        Serve("\uFEFFheader\r\n +5 \ta[^&QuorvaneTagReplace&^]b[&QuorvaneEnterReplace&~]c\t\tx||y\textra\r\n"
            + "\n5\tlater\t\t\n");

        TestDesc first = m_tables.GetTestDesc(5);

        Assert.Equal(("a\tb\nc", ""), (first.Name, first.Prefab));
        Assert.Equal(["x", "", "y"], first.Data);
        Assert.Equal(["a\tb\nc", "later"], m_tables.GetTestDescList()!.Select(row => row.Name));
        Assert.Equal(default, m_tables.GetTestDesc(6));
        Assert.Equal(1, m_fetches);
    }

    [Fact]
    public void NumbersAreReadTheSameInEveryCulture()
    {
        // With these separators a parser that used the current culture would take "0.25" for 25
        // and "1,000" for 1.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        Serve("header\n1\t0.25\t1e2\t1,000");

        EquipPartsUnlockDesc row = m_tables.GetEquipPartsUnlockDesc(1);

        Assert.Equal((0.25f, 100f, 1000f), (row.Physique, row.Intelligence, row.Sentiment));
    }

    /// <summary>
    /// Columns count from zero: a fraction as the key fails in 0, an empty number in 2, an empty
    /// item inside or at the end of a list in 3 or 4, and a missing last cell in 5.
    /// </summary>
    [Theory]
    [InlineData("1.0\t-\t0\t1\t1\t0", 0)]
    [InlineData("3\t-\t\t1\t1\t0", 2)]
    [InlineData("3\t-\t0\t1||2\t1\t0", 3)]
    [InlineData("3\t-\t0\t1\t1|\t0", 4)]
    [InlineData("3\t-\t0\t1\t1", 5)]
    public void ABadRowNamesItsColumnAndLeavesTheRowsBeforeIt(string row, int column)
    {
        Serve($"header\n1\t-\t0\t1\t1\t0\n{row}\n2\t-\t0\t1\t1\t0");

        // Asking for row 1 throws although that row is good, because the first access parses the
        // whole table. Row 1 is then kept, the row after the bad one is not, and nothing is
        // fetched again.
        Assert.Equal(column, Assert.Throws<TableCellException>(() => m_tables.GetAwardDesc(1)).Column);
        Assert.Equal(1, Assert.Single(m_tables.GetAwardDescList()!).Id);
        Assert.Equal(1, m_fetches);
    }

    /// <summary>
    /// A lone carriage return does not end a line, so the third text holds no row to read.
    /// </summary>
    [Theory]
    [InlineData(null, "未能加载Award表")]
    [InlineData("", "Award:表内无数据", "Award表：解析错误")]
    [InlineData("header\r1\t-\t0\t1\t1\t0\r", "Award表：解析错误")]
    public void ATableThatCannotBeLoadedIsReportedAndTriedAgain(string? text, params string[] messages)
    {
        Serve(text);

        Assert.Null(m_tables.GetAwardDescList());
        Assert.Equal(messages, m_log);
        Assert.Equal(default, m_tables.GetAwardDesc(1));
        // A failed load is not remembered: the list request and the row request each fetch once.
        Assert.Equal(2, m_fetches);
    }

    [Fact]
    public void OverlappingAsynchronousRequestsLoadTheRowsOnce()
    {
        var waiting = new List<Action<byte[]?>>();
        var answers = new List<object>();
        // The loader only parks its completions, so three requests are under way before any is
        // answered.
        m_tables.Init(null, (_, done) => waiting.Add(done));
        m_tables.GetTextDataDescAsync(1, _ => answers.Add("never"));
        m_tables.GetTextDataDescAsync(1, row => answers.Add(row.Content));
        m_tables.GetTextDataDescListAsync(rows => answers.Add(rows.Count));

        // A null answer drops its request without calling back. The second answer loads the table,
        // and the third finds it loaded, so the list holds one row and not two.
        waiting[0](null);
        waiting[1]("header\n1\t-\ttext"u8.ToArray());
        waiting[2]("header\n1\t-\ttext"u8.ToArray());

        Assert.Equal(["text", 1], answers);
    }

    [Fact]
    public void PreloadingLoadsOnlyTablesNamedExactly()
    {
        Serve("header\n1\t-\t-\t7", "gameconfig", "GameConfig");
        // From here the loader returns null, so the 7 below can only come from rows loaded during
        // the previous Init.
        Serve(null, "Award");

        Assert.Equal("7", m_tables.GetGameConfigDesc(1).Num);
        Assert.Equal(["Award表无数据"], m_log);
    }

    [Fact]
    public void DecryptUndoesAesAndLeavesDataAloneWithoutAKey()
    {
        byte[] plain = [1, 2, 3];
        using var aes = Aes.Create();
        // Sixteen characters make a 128-bit key, and the three plain bytes are padded to one
        // 16-byte block.
        aes.Key = "0123456789abcdef"u8.ToArray();

        Assert.Equal(plain, TableManager.Decrypt(aes.EncryptEcb(plain, PaddingMode.PKCS7), "0123456789abcdef"));
        Assert.Same(plain, TableManager.Decrypt(plain, ""));
    }

    /// <summary>
    /// A null text counts as a fetch too. Names in preload are loaded during Init, before any
    /// getter runs.
    /// </summary>
    private void Serve(string? text, params string[] preload) =>
        m_tables.Init(
            _ =>
            {
                m_fetches++;
                return text is null ? null : Encoding.UTF8.GetBytes(text);
            },
            null,
            preload);
}
