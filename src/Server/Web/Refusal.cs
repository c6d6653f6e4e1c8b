using System.Diagnostics.CodeAnalysis;
using Bridgehead.Protocol.Web;

namespace Bridgehead.Server.Web;

/// <summary>Ends a request with an error code, and undoes whatever it had changed.</summary>
internal sealed class Refusal(ResultCode code) : Exception(code.ToString())
{
    public ResultCode Code { get; } = code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, ResultCode code)
    {
        if (!condition)
        {
            throw new Refusal(code);
        }
    }
}
