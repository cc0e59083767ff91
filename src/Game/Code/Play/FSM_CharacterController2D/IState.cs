namespace BrambleGlade.Play;

/// <summary>One stay of the character in a state. Every entry makes a new object.</summary>
public interface IState
{
    State stateEnum { get; }
    FSM_CharacterController characterController { get; set; }

    void SetReferenceToCharacter(FSM_CharacterController controller);
    void OnEnter(State previousState);
    void OnExit(State newState);

    /// <summary>Every step, before the body moves.</summary>
    void Act();

    /// <summary>Every step, after the body has moved. Answers whether a transition applied.</summary>
    bool CheckTransitions();
    bool Equals(State state);
}
