using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Skills;

/// <summary>The skills in force: those of the picked weapon, and the sum of those of the worn outfit.</summary>
public sealed class SkillsHub
{
    private readonly EquipmentService _equipment;
    private Dictionary<string, EquipmentSkillSetup> _weaponSkillsSetups = [];
    private EquipmentSkillSetup _outfitSkills = new([]);
    private EquipmentModel? _currentPickedEquipment;

    public SkillsHub(EquipmentService equipment)
    {
        _equipment = equipment;
        equipment.EquipmentChanged += Rebuild;
        Rebuild();
    }

    public void SetCurrentEquipment(EquipmentModel? item) => _currentPickedEquipment = item;

    /// <summary>A skill of the picked weapon, whichever weapon fired the shot that asks.</summary>
    public float GetWeaponSkillValue(SkillType type) => GetWeaponSkillValue(type, _currentPickedEquipment);

    public float GetWeaponSkillValue(SkillType type, EquipmentModel? weapon) =>
        weapon is not null && _weaponSkillsSetups.TryGetValue(weapon.ID, out var setup) ? setup.GetValue(type) : 0f;

    public float GetOutfitSkillValue(SkillType type) => _outfitSkills.GetValue(type);

    private void Rebuild()
    {
        _weaponSkillsSetups = _equipment.GetWeaponModels().OfType<EquipmentModel>().DistinctBy(weapon => weapon.ID)
            .ToDictionary(weapon => weapon.ID, weapon => new EquipmentSkillSetup(weapon.AdditionalSkills));
        _outfitSkills = new(_equipment.GetOutfitModels().SelectMany(item => item?.AdditionalSkills ?? []));
    }
}
