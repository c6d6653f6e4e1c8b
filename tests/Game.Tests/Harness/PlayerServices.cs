using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>Short cuts for journeys that need the backend or an advertisement.</summary>
public static class PlayerServices
{
    /// <summary>Runs a request of <see cref="SandboxNet"/> to its end.</summary>
    public static (string Code, T? Payload) Ask<T>(this Player player, Func<Action<string, T?>, IEnumerator<Wait>> request)
        where T : class
    {
        (string, T?)? answer = null;
        SandboxData.Instance.Run(request((code, payload) => answer = (code, payload)));
        player.WaitUntil(() => answer is not null, "an answer of the backend");
        return answer!.Value;
    }

    /// <summary>Runs a request that must succeed.</summary>
    public static T Get<T>(this Player player, Func<Action<string, T?>, IEnumerator<Wait>> request)
        where T : class
    {
        var (code, payload) = player.Ask(request);
        Assert.Equal(SandboxNet.Success, code);
        return payload!;
    }

    /// <summary>Sits through an advertisement, closes it, and lets the report of that arrive.</summary>
    public static void WatchAd(this Player player)
    {
        player.WaitUntil(() => SceneManager.Find("ServiceScreen") is not null, "an advertisement");
        player.RunUntil(() => player.CanPress("CloseAd"), "the end of the advertisement", gameSeconds: 5);
        player.Press("CloseAd");
        player.Wait(0.2f);
    }
}
