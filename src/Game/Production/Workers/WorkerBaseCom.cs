namespace Korvallo.Production;

/// <summary>Anybody who walks, carries and follows states: at a machine, on a boat, in the market. Its first child is its model.</summary>
public partial class WorkerBaseCom : BaseFSMCom
{
    public const string FirstSkin = "R1_m";

    const float FloorHeight = 1.531f;
    const float DialogSeconds = 20;

    [Authored(Optional = true)]
    public EmojiCom? emojiCom;

    public ProcessingMachineCom? WorkedMachine;
    public int workerIndex;
    public bool isManager;
    public bool isPorter;
    public bool isOnWork;
    public bool isOnTutorial;

    /// <summary>It is gathering raw cases for its machine.</summary>
    public bool isInAddFish;

    /// <summary>The last product that it set on the belt in the first tutorial, for the camera to follow.</summary>
    public CasesCom? tutorialCasesCom;

    Node? currentCharacter;

    /// <summary>Its home: where it stood when it was set up.</summary>
    public virtual Vector3 defaultPos { get; set; }

    public Node? CurrentCharacter
    {
        get => currentCharacter;
        set
        {
            if (value is null)
            {
                Log.Error("Character is null or Not set Animator");
                return;
            }

            currentCharacter?.SetActive(false);
            (currentCharacter = value).SetActive(true);
        }
    }

    Node Model => Node[0];

    /// <summary>For its owner to call, once it stands in its place.</summary>
    public void Init(int index)
    {
        if (Node.Get<Walker>() is { Enabled: true })
            Node.Position = Node.Position.WithY(FloorHeight);

        workerIndex = index;
        OnCreate();
        ChangeCurrentCharacter(FirstSkin);
        SetDefaultState(new IdleState(this));

        fishGos.Clear();
        realHandGOS.Clear();
        hand_offset = WorkedMachine is null ? UsualHandOffset : machineHandOffset;
        defaultPos = Node.Position;

        // A manager's figure is set up once more when its card is first drawn.
        OnMoveCompelete -= StopAnimWalk;
        OnMoveCompelete += StopAnimWalk;
    }

    public void ChangeCurrentCharacter(string name) => CurrentCharacter = Model.Find(name);

    public void ChangeCurrentCharacter(Node skin) => CurrentCharacter = skin;

    public void ShowManagerEffect()
    {
        isManager = true;
        Node["ManagerEffect"].SetActive(true);
    }

    public void SetPorter() => isPorter = true;

    public void ChangeToAddFish(bool isAdding) => isInAddFish = isAdding;

    public ProcessingMachineCom? GetProcessingMachine() => WorkedMachine;

    public void SetProcessingMachine(ProcessingMachineCom machine) => WorkedMachine = machine;

    public SeafoodType GetSeafoodType() => Machine.GetSeafoodType();

    public ProcessType GetProcessType() => Machine._processType;

    public Vector3 GetWorkPos() => Machine.GetWorkPos();

    /// <summary>For what only a machine's worker does.</summary>
    internal ProcessingMachineCom Machine =>
        WorkedMachine ?? throw new InvalidOperationException($"{Node.Path} works at no machine");

    internal DialogBubbleInfo NewDialog() =>
        new()
        {
            target = Node,
            Id = Node.InstanceId,
            offset = Vector3.Up,
            Time = DialogSeconds,
        };

    protected override void OnCreate()
    {
        FindParts();
        m_agent = Node.Get<Walker>();

        // Or standing about before its first walk would count as being stuck.
        if (m_agent is { HasRoute: false })
            (m_agent.IsStopped, Target) = (true, Node.Position);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        WatchWalk();
    }

    void FindParts()
    {
        playerAnim = Node.Get<PlayerAnimCom>();
        if (Node.ChildCount == 0)
            return;

        anim = Model.Get<Animator>();
        currentCharacter ??= Model.Find(FirstSkin);
        playerAnim?.SetAnimator(anim);
        hand = Model.Find("body");
        head = Model.Find("body/head");
        realHand = Model.Find("body/arm_L/arm_L_2/arm_L_3");
    }
}
