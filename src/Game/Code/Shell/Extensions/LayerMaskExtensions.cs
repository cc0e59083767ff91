/*
 * Names the LayerMask operators as extensions that return the resulting mask and leave the
 * caller's variable unchanged, so the result must be used.
 */
namespace BrambleGlade.Shell;

/// <summary>Sets of layers, in words.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has(layer);

    public static LayerMask AddLayer(this LayerMask mask, int layer) => mask | LayerMask.Of(layer);

    public static LayerMask CombineLayerMask(this LayerMask mask, LayerMask other) => mask | other;

    public static LayerMask SubtractLayerMask(this LayerMask mask, LayerMask other) => mask - other;
}
