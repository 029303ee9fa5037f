namespace Korvallo.Sales;

/// <summary>For a grid that holds cases from the pools.</summary>
public static class CaseGrids
{
    extension(GridLayoutGroup3DCom grid)
    {
        /// <summary>Shows the case in the next cell. If there is none, it goes back to its pool.</summary>
        public CasesCom AddCase(CasesCom cases)
        {
            cases.Node.SetActive(true);
            if (!grid.AddChild(cases.Node))
                cases.Release();
            return cases;
        }

        /// <summary>Adds a covered case of that kind.</summary>
        public CasesCom AddCase(SeafoodType type, ProcessType process) =>
            grid.AddCase(CasesCom.Take(type, process, covered: true));

        public void ReleaseCases()
        {
            foreach (var cases in grid.Node.GetAllInChildren<CasesCom>(includeInactive: true))
                cases.Release();
        }
    }
}
