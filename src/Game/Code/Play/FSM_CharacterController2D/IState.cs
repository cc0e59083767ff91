namespace BrambleGlade.Play;

/// <summary>One stay of the character in a state. Every entry makes a new object.</summary>
public interface IState : IMachineState<State>
{
    State stateEnum { get; }
    FSM_CharacterController characterController { get; set; }

    State IMachineState<State>.Key => stateEnum;

    void SetReferenceToCharacter(FSM_CharacterController controller);
    bool Equals(State state);
}
