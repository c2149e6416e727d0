using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Zingo.Testing;

namespace Zingo.Common.Tests;

/// <summary>Steps that the tests of the services share.</summary>
static class ServicePlay
{
    /// <summary>Walks from the island through the gate into the settings.</summary>
    public static Play OpenSettings(this Play play)
    {
        var gate = play.UntilIsland().Tap("ParentGateButton").Wait(1.7f).Get<UIDialogVerify_Zingo>();
        var words = gate.p_QuestionTM.Text.Split(' ');
        var (a, b) = (int.Parse(words[0]), int.Parse(words[2]));
        return play.Tap(gate.p_AnswerTMList.First(label => label.Text == $"{(words[1] == "+" ? a + b : a * b)}").Node).Wait(1.2f);
    }

    /// <summary>Plays on at a pace that leaves a real server time to answer.</summary>
    public static Play Await(this Play play, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !play.TryUntil(condition, Time.UnscaledDelta); Thread.Sleep(2))
        {
            if (clock.Elapsed.TotalSeconds > 40)
                throw play.Failure($"Waited in vain for {what}.");
        }
        return play;
    }

    public static Play AwaitPopup(this Play play, POPUP_FUNCTION_TYPE type) =>
        play.Await(() => CZingoUI.Instance.IsShowingPopup(type), $"{type}").Wait(0.6f);

    public static Play Supply(this Play play, string setting, string value)
    {
        play.Platform.Environment[$"ZINGO_{setting.ToUpperInvariant()}"] = value;
        return play;
    }

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
