using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>A still picture of the animal that the player has chosen, as large as its element.</summary>
public sealed class CharacterIcon : Component
{
    /// <summary>Leaves room for ears and tails.</summary>
    const float Share = 0.8f;

    AnimalRig? image;

    protected override void OnEnable()
    {
        Listen(Shop.On_CharacterSelected, ShowChosen);
        ShowChosen();
    }

    protected override void LateUpdate()
    {
        float size = Share * MathF.Min(Box.Width, Box.Height);
        image!.Object.Scale = new(size);
        image.Object.LocalPosition = Box.Rect.Center - new Vector2(0, 0.55f * size);
    }

    void ShowChosen()
    {
        image?.Object.Destroy();
        image = AnimalRig.Create(Object, (Animal)SaveManager.currentSave.currentCharacter);
        image.Animator.Enabled = false;
    }
}
