/*
 * Exit goes straight to the engine's Quit, without asking for confirmation.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Ui;

/// <summary>The quit button.</summary>
public sealed class ApplicationExit : Behaviour
{
    public void Exit() => Engine.Quit();
}
