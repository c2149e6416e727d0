using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Zingo.Testing;

namespace Zingo.Common.Tests;

/// <summary>Steps that the tests of the services share.</summary>
static class ServicePlay
{
    /// <summary>
    /// Longer than any network job runs by its own deadline (a knock or a mail is abandoned after a minute, a transfer given up
    /// a minute and its length's time after it began): the tests wait for the jobs to end, however slowly a busy machine runs
    /// them, and only a job that keeps no deadline of its own, a fault, is waited for this long.
    /// </summary>
    static readonly TimeSpan Hang = TimeSpan.FromMinutes(5);

    /// <summary>Walks from the island through the gate into the settings.</summary>
    public static Play OpenSettings(this Play play)
    {
        var gate = play.UntilIsland().Tap("ParentGateButton").Wait(1.7f).Get<UIDialogVerify_Zingo>();
        var words = gate.p_QuestionTM.Text.Split(' ');
        var (a, b) = (int.Parse(words[0]), int.Parse(words[2]));
        return play.Hold(gate.p_AnswerTMList.First(label => label.Text == $"{(words[1] == "+" ? a + b : a * b)}").Node, UIDialogVerify_Zingo.HoldSeconds + 0.1f)
            .Wait(1.2f);
    }

    /// <summary>
    /// Plays on until the condition holds, as on a network that answers between two frames: before each frame, the game's
    /// network jobs end, so that the game's clock stands still for them however slow the machine is.
    /// </summary>
    public static Play Await(this Play play, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = Maths.Round(Play.Patience * Time.FramesPerSecond); !condition(); frames--)
        {
            if (frames == 0)
                throw play.Failure($"Waited {Play.Patience} s in vain for {what}.");
            if (play.Game.TryGetService(out NetworkWork? work) && !work.Settle(Hang))
                throw play.Failure($"The network jobs did not end within {Hang.TotalSeconds} s, waiting for {what}.");
            play.Step();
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

    /// <summary>A port of loopback that is held, not listened on, so that a connection to it is refused until it is disposed.</summary>
    public static Socket RefusingPort()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    public static int PortOf(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;
}
