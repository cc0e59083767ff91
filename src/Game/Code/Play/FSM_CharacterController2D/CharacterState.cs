namespace BrambleGlade.Play;

/// <summary>A state that does nothing but test its transitions, in their order.</summary>
public abstract class CharacterState(State state, params Transition[] transitions) : IState
{
    public State stateEnum => state;
    public FSM_CharacterController characterController => parts.controller;

    /// <summary>The character's own parts, to change.</summary>
    protected CharacterParts parts { get; private set; } = null!;

    protected Motion motion => parts.motion;
    protected Properties properties => parts.properties;

    public void SetReferenceToCharacter(CharacterParts parts) => this.parts = parts;

    public virtual void OnEnter(State previousState) { }

    public virtual void OnExit(State newState) { }

    public virtual void Act() { }

    public virtual bool CheckTransitions()
    {
        foreach (var transition in transitions)
            if (transition.ConditionsMet(parts))
                return true;
        return false;
    }

    public bool Equals(State other) => state == other;

    protected void ConsumeInput() => parts.inputController.ConsumeInput();

    /// <summary>Stands still with a fresh flutter, and waits for a new tap.</summary>
    protected void Halt()
    {
        ConsumeInput();
        motion.runningVelocity = 0;
        motion.timeSpentFluttering = 0;
    }
}
