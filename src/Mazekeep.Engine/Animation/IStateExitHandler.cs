namespace Mazekeep.Engine.Animation;

/// <summary>Told when an animator leaves the state the handler was added to.</summary>
public interface IStateExitHandler
{
    void OnStateExit(Animator animator, string stateName);
}
