/*
 * Works out the cell width at each layout: an element 409 wide with a spacing of 9 gets cells of
 * (409 - 9) / 2 = 200.
 */
namespace BrambleGlade.Menus;

/// <summary>Two buttons to a row, sharing the element's width.</summary>
sealed class ButtonGrid(float height, float spacing) : Component, ILayout
{
    Grid grid = null!;

    void ILayout.LayOut() => grid.CellSize = new((Box.Width - spacing) / 2, height);

    protected override void OnAttach() =>
        grid = Object.Add(
            new Grid(default)
            {
                Columns = 2,
                Spacing = spacing,
                FitsContent = true,
            }
        );
}
