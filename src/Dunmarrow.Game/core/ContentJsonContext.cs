using System.Text.Json.Serialization;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>
/// Serializer metadata of the designer data files, generated at build time: the loader reads them with the
/// same strict rules without building this metadata by reflection at every start.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(gameControllerSettings))]
[JsonSerializable(typeof(balanceSettings))]
[JsonSerializable(typeof(equipsBasicPrefabAttri))]
[JsonSerializable(typeof(boardSettings))]
[JsonSerializable(typeof(heroCombatSettings))]
[JsonSerializable(typeof(battleSettings))]
[JsonSerializable(typeof(abilitySettings))]
[JsonSerializable(typeof(boostSkillSettings))]
[JsonSerializable(typeof(adsSettings))]
[JsonSerializable(typeof(shopSettings))]
[JsonSerializable(typeof(petSettings))]
[JsonSerializable(typeof(suppliesSettings))]
[JsonSerializable(typeof(questSettings))]
[JsonSerializable(typeof(surpriseSettings))]
[JsonSerializable(typeof(servicesSettings))]
[JsonSerializable(typeof(KitFileData))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
