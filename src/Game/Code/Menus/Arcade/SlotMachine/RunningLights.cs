namespace BrambleGlade.Menus;

/// <summary>The bulbs round the slot machine. They hurry during a spin, and stand still for those who want no flashes.</summary>
sealed class RunningLights(Panel[] bulbs, SlotMachine machine, Color lit, Color dark) : Component
{
    const float IdleStepsPerSecond = 2;
    const float SpinStepsPerSecond = 9;
    const int DarkEvery = 3;

    float steps;

    protected override void Update()
    {
        if (!SaveManager.currentSave.noBrightFlashesMode)
            steps += Time.Delta * (machine.IsReady() ? IdleStepsPerSecond : SpinStepsPerSecond);
        for (int i = 0; i < bulbs.Length; i++)
            bulbs[i].Color = i % DarkEvery == (int)steps % DarkEvery ? dark : lit;
    }
}
