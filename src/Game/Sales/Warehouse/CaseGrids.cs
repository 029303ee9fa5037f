namespace Korvallo.Sales;

/// <summary>For a grid that holds cases from the pools.</summary>
public static class CaseGrids
{
    extension(GridLayoutGroup3DCom grid)
    {
        /// <summary>Shows the case in the next cell. If there is none, it goes back to its pool.</summary>
        public void AddCase(CasesCom cases)
        {
            cases.Node.SetActive(true);
            if (!grid.AddChild(cases.Node))
                cases.Release();
        }

        /// <summary>Adds a covered case of that kind.</summary>
        public void AddCase(SeafoodType type, ProcessType process) =>
            grid.AddCase(CasesCom.Take(type, process, covered: true));

        /// <summary>Those that are not reserved, from the bottom up.</summary>
        public IEnumerable<CasesCom> FreeCases() =>
            grid.Node.Children.Select(child => child.Require<CasesCom>()).Where(cases => !cases.IsReserved);

        public void ReleaseCases()
        {
            foreach (var cases in grid.Node.GetAllInChildren<CasesCom>(includeInactive: true))
                cases.Release();
        }
    }
}
