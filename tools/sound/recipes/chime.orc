; A struck bar of glass. `bright` adds the upper partials; a long `attack` makes it bloom instead.
; defaults: length=1.2 pitch=A5 bright=0.4 attack=0.004
instr 1
  iPitch, iBright, iAttack passign 4
  ; Two bars a little apart shimmer as they fade.
  aTone = poscil:a(1, iPitch) + poscil:a(0.35, iPitch + 1.7)
  aOctave = poscil:a(0.6, iPitch * 2.005) * expon:a(1, p3, 0.1)
  aTwelfth = poscil:a(0.35, iPitch * 3.01) * expon:a(1, p3, 0.01)
  aTap = poscil:a(0.4, min(iPitch * 5.43, 12000)) * expon:a(1, 0.08, 0.01)
  out (aTone + (aOctave + aTwelfth + aTap) * iBright) * transeg:a(0, iAttack, 0, 0.05, p3 - iAttack, -5, 0)
endin
