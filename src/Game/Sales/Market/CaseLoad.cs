namespace Korvallo.Sales;

/// <summary>Cases that still lie on their heaps, and that somebody is on the way to fetch.</summary>
static class CaseLoad
{
    extension(List<CasesCom> load)
    {
        public SeafoodType Type => load[0].GetSeafoodType();

        /// <summary>Takes them off their heaps, and gives one case that stands for them all.</summary>
        public CasesCom Lift()
        {
            var stack = CasesCom.Take(load.Type, load[0].GetProcessType(), covered: true);
            (stack.CasesCount, stack.IsReserved, stack.Node.ActiveSelf) = (load.Count, true, true);

            var heaps = load.Select(cases => cases.Node.Parent?.Get<GridLayoutGroup3DCom>()).Distinct().ToList();
            load.ForEach(cases => cases.Release());
            heaps.ForEach(heap => heap?.Refresh());
            return stack;
        }

        /// <summary>Puts them in a porter's arms, which ends his state.</summary>
        public void HandTo(WorkerBaseCom porter)
        {
            var stack = load.Lift();
            porter.AddCasesImmediate(stack, porter.StopCurrentState);
            stack.Node.Rotation = porter.Node.Rotation;
        }
    }
}
