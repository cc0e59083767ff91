namespace BrambleGlade.Play;

/// <summary>One stay of the character in a state. Every entry makes a new object.</summary>
public interface IState : IMachineState<State>
{
    State stateEnum { get; }
    FSM_CharacterController characterController { get; }

    State IMachineState<State>.Key => stateEnum;

    /// <summary>Takes the parts of the character that it belongs to, which only its states and controllers are given.</summary>
    void SetReferenceToCharacter(CharacterParts parts);
    bool Equals(State state);
}
