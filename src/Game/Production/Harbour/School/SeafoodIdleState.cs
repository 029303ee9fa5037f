/*
 * Moves an idle fish in rounds that Execute times: a turn to a random heading, then a straight
 * swim in Roam. A fish found too far from defaultPos goes through TurnHome and SwimHome instead,
 * with _isBacking holding Execute off until it has arrived. Tweens do the moving, so each round
 * first kills what is left of the last.
 */
namespace Korvallo.Production;

/// <summary>The fish swims this way and that, changes its depth now and then, and goes home when it has strayed.</summary>
public sealed class SeafoodIdleState(FishCom fish) : BaseState
{
    const float RotateTime = 1;
    const float SinkSeconds = 1;
    const float ShallowDepth = -3.16f;

    /// <summary>It changes its depth within so many moves.</summary>
    const int Lots = 11;

    readonly Node node = fish.Node;
    readonly Vector3 defaultPos = fish.Node.LocalPosition;
    float _changeStateTime = 2;
    float _changeStateTimeCounter;
    int lotsLeft = Lots;
    bool _isBacking;
    bool isUp;

    public override void Enter()
    {
        fish.SpeedLv1();
        // Starts with a full timer, so the first round begins at the next Execute.
        _changeStateTimeCounter = _changeStateTime;
    }

    public override void Execute()
    {
        _changeStateTimeCounter += Time.Delta;
        if (_isBacking || _changeStateTimeCounter < _changeStateTime)
            return;

        _changeStateTimeCounter = 0;
        Tweens.Kill(node);
        if (Vector3.Distance(node.LocalPosition, defaultPos) >= fish.MaxDistance)
            TurnHome();
        else
            node.TweenLocalRotation(new(0, Dice.Range(0f, 360f), 0), RotateTime).Then(Roam);
    }

    static float AnySpeed() => 2 * Dice.Range(0.5f, 0.8f);

    /// <summary>None that overshoots.</summary>
    static Ease AnyEase() => (Ease)Dice.Range(0, (int)Ease.InBack);

    void Roam()
    {
        fish.SpeedLv1();
        var target = node.LocalPosition + node.LocalRotation * Vector3.Forward * (AnySpeed() * _changeStateTime);
        // The chance grows from 1 in 11 to 1 in 1, so the eleventh move at the latest changes the
        // depth.
        if (Dice.Range(0, lotsLeft--) == 0)
            (target.Y, isUp, lotsLeft) = (isUp ? defaultPos.Y : ShallowDepth, !isUp, Lots);

        node.TweenLocalPosition(target, _changeStateTime).Ease(AnyEase());
        // Execute reads this as the wait until the next round, and Roam then as the length of that
        // round's swim.
        _changeStateTime = Dice.Range(3f, 5f) + RotateTime;
    }

    void TurnHome()
    {
        _isBacking = true;
        if (isUp)
            node.TweenLocalY(defaultPos.Y, SinkSeconds);
        node.TweenFacing(node.Parent!.ToWorld(defaultPos), RotateTime).Then(SwimHome);
    }

    void SwimHome()
    {
        fish.SpeedLv1();
        var seconds = Vector3.Distance(node.LocalPosition, defaultPos) / AnySpeed();
        node.TweenLocalPosition(defaultPos.WithY(node.LocalPosition.Y), seconds)
            .Ease(AnyEase())
            .Then(() => _isBacking = false);
    }
}
