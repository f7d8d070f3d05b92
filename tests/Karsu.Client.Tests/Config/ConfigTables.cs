/*
 * Finds the tables through reflection over Loader's public static properties and empties them in
 * place, then clears the tables kept in other classes, which have to be named one by one.
 */
using System.Collections;
using System.Reflection;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Factory;

namespace Karsu.Client.Tests.Config;

/// <summary>Empties what a configuration load fills, so later tests start from empty tables.</summary>
internal static class ConfigTables
{
    public static void Clear()
    {
        foreach (var property in typeof(Loader).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // Null values and other types match no case and stay as they are. Arrays are ILists
            // too, but of fixed size, and are passed over.
            switch (property.GetValue(null))
            {
                case IDictionary table:
                    table.Clear();
                    break;
                case IList list when !list.IsFixedSize:
                    list.Clear();
                    break;
            }
        }
        PropertyDefine.PropertiesByID.Clear();
        PropertyDefine.PropertiesBySymbolName.Clear();
        CharacterAnimationManager.MaleSounds.Clear();
        CharacterAnimationManager.FemaleSounds.Clear();
        MonsterAnimationManager.Sounds.Clear();
        BulletAnimationManager.Sounds.Clear();
        ZyGlobal.ResetItemKindLists();
    }
}
