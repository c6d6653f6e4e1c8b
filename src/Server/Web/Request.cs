using System.Globalization;
using Bridgehead.Protocol.Placements;
using Bridgehead.Protocol.Web;
using Microsoft.AspNetCore.Http;

namespace Bridgehead.Server.Web;

/// <summary>One web request. Asking it for a value that is missing or malformed refuses the request.</summary>
/// <param name="address">Where it came from, as far as paces are counted: one IPv4 address, or one IPv6 network of 64 bits.</param>
internal sealed class Request(IQueryCollection query, byte[] body, DateTimeOffset time, string address = "")
{
    private const int MaxTextLength = 512;

    public byte[] Body { get; } = body;

    public DateTimeOffset Time { get; } = time;

    public long Now => Time.ToUnixTimeSeconds();

    public string Address { get; } = address;

    /// <summary>What was made of the request while it was checked before its transaction.</summary>
    public object? Checked { get; set; }

    public bool Has(string key) => query.ContainsKey(key);

    /// <summary>For credentials, whose absence is no different from a wrong value.</summary>
    public string Unchecked(string key) => query[key].ToString();

    public string Text(string key, int maxLength = MaxTextLength) =>
        query[key] is [{ } text] && InputRules.IsPlainText(text, maxLength) ? text : throw new Refusal(ResultCode.BadRequest);

    public int Number(string key, int min = int.MinValue, int max = int.MaxValue)
    {
        bool isNumber = int.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value);
        return isNumber && value >= min && value <= max ? value : throw new Refusal(ResultCode.BadRequest);
    }

    /// <summary>A name or title that other players are shown.</summary>
    public string Shown(string key, int maxLength) =>
        query[key] is [{ } text] && ShownText.IsShowable(text, maxLength) ? text : throw new Refusal(ResultCode.BadRequest);

    public string PlayerName() => Shown("name", WebProtocol.MaxNameLength);

    /// <summary>The format version of bytes that the request brings, which must be one that this server can check.</summary>
    public int BytesVersion(string key) => Number(key, 1, Placement.Version);

    /// <summary>The outcome or vote that the two result checksums carry.</summary>
    public bool Flag() => ResultChecksum.Decode(Number("hash"), Number("hash2")) ?? throw new Refusal(ResultCode.BadRequest);
}
