using System.Runtime.CompilerServices;

namespace Korvallo.Workbench;

/// <summary>
/// The records as they stood when it was made, to be brought back with the chapter that they are in. This is for what
/// the game shows only once, such as the clouds between two chapters or a tour that is over once it has been taken, so
/// that it can be met again and again. The way back is a change of chapter, as sailing on makes it.
/// </summary>
public sealed class Rewind
{
    readonly string tutorial = PrefsHelper.SerializeObject(DataStatic.GetTutorialInfo());
    readonly string player = PrefsHelper.SerializeObject(DataStatic.GetPlayerInfo());
    readonly string record = PrefsHelper.SerializeObject(DataStatic.GetRecordInfo());
    readonly string shop = PrefsHelper.SerializeObject(DataStatic.GetShopInfo());

    const float LoadingTime = 15;

    /// <summary>
    /// Leaves the chapter, puts the records back, and plays until their chapter is up with its main screen, over which
    /// a tour that they have still to take may have begun.
    /// </summary>
    public void Back(Play game)
    {
        // The guide's panel stays over a change of chapter, but her tour is one of the records that are dropped.
        Mgr.uiMgr.CloseUntilMainPanel();
        if (Mgr.uiMgr.Get<TutorialPanel>() is { } guide)
            Mgr.uiMgr.Close(guide, force: true, isESC: false);

        // What this moves on to is dropped with the records that it changes.
        DataStatic.player.ChangeChapter();
        (BestGem(MergeGemSystem.Inst), BoardIsEmpty(MergeGemSystem.Inst)) = (MergeGemSystem.GemType.None, true);

        // In this order, as at a start: the chapters look at the tutorial while they are built.
        DataStatic.SetTutorialInfo(PrefsHelper.DeserializeObject<TutorialInfo>(tutorial));
        DataStatic.SetPlayerInfo(PrefsHelper.DeserializeObject<PlayerInfo>(player));
        DataStatic.SetRecordInfo(PrefsHelper.DeserializeObject<PlayerRecordInfo>(record));
        DataStatic.SetShopInfo(PrefsHelper.DeserializeObject<ShopInfo>(shop));
        Mgr.sceneMgr.ChangeToScene(() => EvtDispatcher.Trigger(Events.DestoryAllBubble));
        game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene() && Mgr.uiMgr.Get<MainPanel>() is not null, LoadingTime);
    }

    // The gem board keeps the best gem that it has seen, which a game never loses. Gone back to a time before that gem,
    // it must take the records as they are when the chapter starts it again, as at a start.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_maxGemType")]
    static extern ref MergeGemSystem.GemType BestGem(MergeGemSystem board);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_isEmpty")]
    static extern ref bool BoardIsEmpty(MergeGemSystem board);
}
