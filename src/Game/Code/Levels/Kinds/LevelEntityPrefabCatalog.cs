/*
 * Finds the kinds by reflection when the list is first read, then keeps them sorted by tab and
 * slot. Lookups by id go through a dictionary built once from that list, so a newly declared kind
 * needs no registration here.
 */
using System.Reflection;

namespace BrambleGlade.Levels;

/// <summary>Every kind of entity.</summary>
[OutlivesRun]
public static class LevelEntityPrefabCatalog
{
    /// <summary>In the toolbar's order.</summary>
    public static IReadOnlyList<EntityKind> Kinds =>
        field ??= [
            .. typeof(EntityKind)
                .Assembly.GetTypes()
                .Where(type => type.IsDefined(typeof(EntityKindsAttribute), inherit: false))
                .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
                .Where(property => property.PropertyType == typeof(EntityKind))
                .Select(property => (EntityKind)property.GetValue(null)!)
                .OrderBy(kind => (kind.requiredTab, kind.slot)),
        ];

    /// <summary>
    /// Ids must be unique, since a duplicate makes ToDictionary throw at the first lookup.
    /// </summary>
    static Dictionary<string, EntityKind> prefabIds => field ??= Kinds.ToDictionary(kind => kind.id);

    /// <summary>None for an id that no kind has.</summary>
    public static EntityKind? GetPrefab(string? id) => prefabIds.GetValueOrDefault(id ?? "");
}
