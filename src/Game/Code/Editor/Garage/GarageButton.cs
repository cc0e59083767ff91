namespace BrambleGlade.Editor;

/// <summary>Leads from the editor's menu to the garage.</summary>
public sealed class GarageButton(EditorMenuWindow window)
{
    public void OnClick()
    {
        window.Close();
        Garage.ShowGarage();
    }
}
