/*
 * Pairs a piece of equipment with its chance; the row has its own key, separate from the equipment
 * number.
 */
namespace Velmoria.Tables;

/// <summary>The pool of the raid's equipment draw.</summary>
public sealed class _122_modBoss_equipment : Table<int, _122_modBoss_equipment.Values>
{
    public sealed class Values : Row<int>
    {
        public int _equipment;
        public int _chance;
    }
}

public sealed class _122_modBoss_equipment_Loader : TableLoader<int, _122_modBoss_equipment.Values>;
