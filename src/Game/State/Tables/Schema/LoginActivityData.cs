using ProtoBuf;

namespace Korvallo.State;

/// <summary>A day of the sign-in calendar.</summary>
[ProtoContract]
public sealed class LoginActivityData : TableRow<LoginActivityData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    /// <summary>The day, from 0.</summary>
    [ProtoMember(2)]
    public int Index { get; init; }

    [ProtoMember(3)]
    public string Desc { get; init; } = "";

    /// <summary>Props and amounts, as in "3_20;2_5".</summary>
    [ProtoMember(4)]
    public string Props { get; init; } = "";

    [ProtoMember(5)]
    public string Icon { get; init; } = "";
}
