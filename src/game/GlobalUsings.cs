// The game's features share one vocabulary. Content, desktop, tools and tests compile this file too.
