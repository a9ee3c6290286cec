using Mazekeep.Engine.Core;
using Mazekeep.Profile.Cloud;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>A screen that asks which copy to keep and records what it was shown; the test answers for the player.</summary>
internal sealed class RecordingChooser : Behaviour, ICopyChooser
{
    private Action<CopyChoice>? answer;

    public List<(ProgressSummary ThisMachine, ProgressSummary Cloud)> Asked { get; } = new();

    public static RecordingChooser On(GameEngine engine) => new GameObject(engine, "Chooser").AddComponent<RecordingChooser>();

    public void Choose(ProgressSummary thisMachine, ProgressSummary cloud, Action<CopyChoice> chosen)
    {
        Asked.Add((thisMachine, cloud));
        answer = chosen;
    }

    public void Answer(CopyChoice choice) =>
        (answer ?? throw new Xunit.Sdk.XunitException("the player was never asked")).Invoke(choice);
}
