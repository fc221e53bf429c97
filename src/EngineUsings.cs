// Every project is written against the engine, so its namespaces are in scope everywhere.
