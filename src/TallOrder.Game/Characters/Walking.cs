namespace TallOrder.Characters;

/// <summary>How staff and customers use their navigation agents.</summary>
internal static class Walking
{
    extension(NavAgent agent)
    {
        /// <summary>Sets off for the point, first stepping onto the walkable area if need be.</summary>
        public void WalkTo(Vector3 destination)
        {
            if (!agent.Enabled || !agent.IsOnMesh)
                agent.StepOntoMesh();
            agent.SetDestination(destination);
        }

        public void Halt() => agent.WalkTo(agent.Object.Position);

        public bool HasArrived(float within) =>
            agent is { Enabled: true, IsOnMesh: true, IsPathPending: false } && agent.RemainingDistance < within;

        private void StepOntoMesh()
        {
            agent.Enabled = true;
            if (agent.IsOnMesh || NavMesh.ClosestEdge(agent.Object.Position) is not { } edge)
                return;
            agent.Enabled = false;
            agent.Object.Position = edge;
            agent.Enabled = true;
        }
    }
}
