namespace Korvallo.Framework;

// PENDING
public sealed class Mgr
{
    public static IProtoManager protoMgr;
}
