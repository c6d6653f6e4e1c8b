using System.Net.Mime;
using System.Text.Json;
using System.Text.Json.Nodes;
using Bridgehead.Protocol.Web;

namespace Bridgehead.Server.Web;

/// <summary>The body of a response. Its HTTP status is always 200: the result code travels inside.</summary>
internal readonly record struct Answer(string ContentType, byte[] Body)
{
    public static Answer Code(ResultCode code) => Json([], code);

    /// <summary>The record's fields become the members of the answer itself.</summary>
    public static Answer Record<T>(T record) => Json(ToJson(record), ResultCode.Ok);

    public static Answer Member<T>(string name, T record) => Json(new JsonObject { [name] = ToJson(record) }, ResultCode.Ok);

    public static Answer Bytes(byte[] bytes) => new(MediaTypeNames.Application.Octet, bytes);

    private static JsonObject ToJson<T>(T record) => JsonSerializer.SerializeToNode(record, WebProtocol.Json)!.AsObject();

    private static Answer Json(JsonObject members, ResultCode code)
    {
        members[WebProtocol.CodeMember] = (int)code;
        return new(MediaTypeNames.Application.Json, JsonSerializer.SerializeToUtf8Bytes(members, WebProtocol.Json));
    }
}
