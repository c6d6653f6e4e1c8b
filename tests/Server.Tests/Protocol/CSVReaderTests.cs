/*
 * Checks how the reader fills typed rows by column name and how it turns untyped cells into
 * numbers where possible.
 */
using Bridgehead.Protocol.Tables;

namespace Bridgehead.Server.Tests.Protocol;

public sealed class CSVReaderTests
{
    [Fact]
    public void CellsFillTheFieldsThatTheirColumnsName()
    {
        // Mixes line endings on purpose. The title column has a leading space and matches no
        // field, the row with an empty first cell is dropped, and "seven" becomes 0 with one
        // error.
        const string Table = "index,map,city, title,fuel\r\n5,,\"a, \\b\",x,2,extra\n\r,skipped\n\nseven,W7\r";
        var errors = new List<string>();

        var rows = CSVReader.Read<BattleData>("front", Table, errors.Add);

        Assert.Equal([(5, "", "a, b", "", 2), (0, "W7", "", "", 0)], rows.Select(row => (row.index, row.map, row.city, row.title, row.fuel)));
        Assert.StartsWith("front   index   ", Assert.Single(errors));
    }

    [Fact]
    public void UntypedCellsBecomeNumbersWhereTheyCan() => Assert.Equal([3, 1.5f, "x", ""], CSVReader.Read("a,b,c,d\n3,1.5,x,").Single().Values);
}
