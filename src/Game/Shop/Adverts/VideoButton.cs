namespace Korvallo.Shop;

/// <summary>A button with two faces: one while a rewarded advert is loaded, and one while it is not.</summary>
public sealed class VideoButton : Button
{
    /// <summary>The advert that it stands for. Nothing reads it.</summary>
    [Authored(Optional = true)]
    public string rewardVideoName = "";

    Node readyGo;
    Node notReadyGo;
    Label? readyTxt;
    Label? notReadyTxt;
    bool isListening;

    public void SetBtnIsReady(bool isReady)
    {
        readyGo.SetActive(isReady);
        notReadyGo.SetActive(!isReady);
        Interactable = isReady;
    }

    public void SetTxt(string txt)
    {
        readyTxt?.Text = txt;
        notReadyTxt?.Text = txt;
    }

    /// <summary>For a player who skips adverts: the ready face, without the advert's sign.</summary>
    public void ShowNoAd()
    {
        readyGo.Find("Root/Icon")?.SetActive(false);
        notReadyGo.Find("Root/Icon")?.SetActive(false);
        notReadyGo.SetActive(false);
        readyGo.SetActive(true);
    }

    protected override void OnCreate()
    {
        (readyGo, notReadyGo) = (Node["Ready"], Node["NotReady"]);
        readyTxt = readyGo.Find("Root/Text")?.Get<Label>();
        notReadyTxt = notReadyGo.Find("Root/Text")?.Get<Label>();
    }

    protected override void OnStart()
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is not null || DataStatic.shop?.HasNoad() == true)
        {
            ShowNoAd();
            return;
        }

        if (Mgr.adMgr is not { } adverts)
            return;

        isListening = true;
        EvtDispatcher.AddListener(Events.OnRewardVideoReady, OnRewardVideoReady);
        var isReady = adverts.IsRewardADReady();
        SetBtnIsReady(isReady);
        if (!isReady)
            adverts.PreloadRewardVideo();
    }

    protected override void OnDestroy()
    {
        if (isListening)
            EvtDispatcher.RemoveListener(Events.OnRewardVideoReady, OnRewardVideoReady);
    }

    void OnRewardVideoReady(object[] args)
    {
        if (args is [bool isReady, ..])
            SetBtnIsReady(isReady);
    }
}
