namespace Korvallo.Production;

/// <summary>The visitor from the VIP boat, who walks into the lounge and waits there with his offer.</summary>
public class VipManCom : Component
{
    const float speed = 2;
    const float LeavingDelay = 1;

    List<Vector3> m_MovePoint = [];
    bool hasClicked;

    public Node Particle => field ??= MakeCoins();

    Animator anim => field ??= Node.GetInChildren<Animator>()!;
    EmojiCom emoji => field ??= Node.GetInChildren<EmojiCom>()!;

    /// <param name="points">From the boat into the lounge, with x falling.</param>
    public void SetPoint(List<Vector3> points)
    {
        (Node.Position, m_MovePoint) = (points[0], points);
        PlayWalkAnim();
        Follow(points).Then(Arrive);
    }

    public virtual void OnClick()
    {
        if (!hasClicked)
            VIPPanel.OpenVipPannel(EVipType.VipShip);
    }

    public void OnVipLeave() => hasClicked = true;

    /// <summary>Goes back by as much of the path as he has come.</summary>
    public void ReturnShip(Action? act)
    {
        Tweens.Kill(Node);
        this.CallAfter(LeavingDelay, nameof(PlayWalkAnim));
        List<Vector3> way = [.. m_MovePoint.Where(point => point.X > Node.Position.X).Reverse()];
        if (way is [])
        {
            act?.Invoke();
            return;
        }

        anim.Speed *= 2;
        Follow(way).After(LeavingDelay).Then(act);
    }

    public void PlayWalkAnim() => anim.SetBool(nameof(EWorkerAnim.Walk), true);

    public void PlayIdleAnim() => anim.SetBool(nameof(EWorkerAnim.Walk), false);

    public void PlayEmoji() => emoji.PlayLoopRandomEmoji();

    public void StopEmoji() => emoji.StopLoopRandomEmoji();

    /// <summary>In the time that the straight way would take.</summary>
    Tween Follow(List<Vector3> way) =>
        Node.TweenPath(way, Node.Position.DistanceXZ(way[^1]) / speed, smooth: false, facing: true).Ease(Ease.Linear);

    void Arrive()
    {
        if (!DataStatic.tutorial.HasFinishVipAdTutorial())
            EvtDispatcher.Trigger(Events.OnTutorialEndVipGo);
        PlayIdleAnim();
    }

    Node MakeCoins()
    {
        var coins = Mgr.effectMgr.CreateEffect("VipCoinEff", Node.Position, autoDestroy: false, duration: 0);
        coins.SetParent(Node);
        return coins;
    }
}
