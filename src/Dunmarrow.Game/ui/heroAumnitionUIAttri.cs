/*
 * Carries scene references for the hub's heroAumnitionUI field, with no logic of its own; objects
 * and sprites stay null until assigned.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>The objects of the ammunition and drop-box windows.</summary>
public sealed class heroAumnitionUIAttri
{
    public GameObject? selectDropBoxWindow;
    public GameObject? amunitionNoticeWindow;
    public GameObject? heroMonsterDropBar;
    public GameObject? heroBuyAumnitionBar;
    public Sprite? cashesSprite;
    public Sprite? diamondSprite;
    /// <summary>
    /// Starts empty, not null, so looping over unfilled rows does nothing; a row's bar can still be
    /// null.
    /// </summary>
    public heroAmunitionBtnAttri[] heroAumuitonInfor = System.Array.Empty<heroAmunitionBtnAttri>();
}
