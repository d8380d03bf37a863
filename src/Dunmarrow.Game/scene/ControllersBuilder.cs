/*
 * Adds the gameplay controllers to one object, stores them on the game controller and hangs two
 * child objects with audio sources under it. It has to run before the battlefield is built,
 * because that step uses heroSkill and petManager.
 */
using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.hero;

namespace Dunmarrow.Game.scene;

/// <summary>The controllers the game controller holds, and the music and sound-effect sources.</summary>
public static class ControllersBuilder
{
    public static void Build(GameObject controllerObject, mergeGameController game)
    {
        // The component is created with its ability records first and then attached, so it is
        // never on the object without them.
        game.abilityController = controllerObject.AddComponent(mergeAbilityController.WithRecords(GameContent.Of(controllerObject.World).Abilities));
        game.heroSkill = controllerObject.AddComponent<tolvaneSkillController>();
        // Applied straight after the skill controller is added, before the builders that use it.
        SkillSettingsApplier.Apply(game.heroSkill, GameContent.Of(controllerObject.World).Skills);
        game.petManager = controllerObject.AddComponent<mergePetManager>();
        game.shopController = controllerObject.AddComponent<mergeShopController>();
        game.dailyQuestController = controllerObject.AddComponent<tolvaneDailyQuetController>();
        game.surpriseController = controllerObject.AddComponent<mergeSuppriseController>();
        controllerObject.AddComponent<RemoteConfigControl>();
        game.amunitionController = controllerObject.AddComponent<mergeAmunitionController>();

        var music = new GameObject(controllerObject.World, "audioController", controllerObject);
        var track = music.AddComponent<AudioSource>();
        track.Channel = AudioChannel.Music;
        track.Clip = "music";
        track.Loop = true;
        track.Volume = 0.6f;
        // Together with Loop, this starts the music with the scene and keeps it going without a
        // call from the game.
        track.PlayOnAwake = true;
        game.audioController = music;

        var effects = new GameObject(controllerObject.World, "soundEffectController", controllerObject);
        // Has no clip of its own, unlike the music source.
        effects.AddComponent<AudioSource>();
        game.soundEffectController = effects;
    }
}
