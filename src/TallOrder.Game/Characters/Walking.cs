namespace TallOrder.Characters;

/// <summary>How staff and customers use their navigation agents.</summary>
internal static class Walking
{
    extension(NavAgent agent)
    {
        /// <summary>Sets off for the point, first stepping onto the walkable area if need be.</summary>
        public void WalkTo(Vector3 destination)
        {
            if (!agent.IsOnMesh)
                agent.StepOntoMesh();
            agent.SetDestination(destination);
        }

        public bool HasArrived(float within) => agent.IsOnMesh && agent.RemainingDistance < within;

        private void StepOntoMesh()
        {
            agent.Enabled = true;
            if (
                agent.IsOnMesh
                || !Navigation.Current.TryFindClosestEdge(agent.Object.Position, out var edge, agent.KeepsIndoors)
            )
                return;
            agent.Enabled = false;
            agent.Object.Position = edge;
            agent.Enabled = true;
        }
    }
}
